global using Gearloft.Content.Scenes;
global using Gearloft.Content.UiKit;
