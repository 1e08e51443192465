global using Gearloft.Content.Scenes;
global using Gearloft.Content.Services;
global using Gearloft.Content.Sound;
global using Gearloft.Content.UiKit;
