// The game's subjects call one another freely, so every project above the engine sees them all.
global using BossRoom;
global using Gearloft.Game.Services.Contracts;
global using Gearloft.Game.Services.Settings;
global using Gearloft.Game.Framework;
global using OldMirvane.Observer;
global using OldMirvane.DataStructure;
global using OldMirvane.WhichOne;
global using Gearloft.Game.Player;
global using Gearloft.Game.Player.Storage;
global using Calendar = Gearloft.Game.Player.Calendar;
global using Gearloft.Game.Data;
global using Gearloft.Game.Data.Numbers;
global using Gearloft.Game.Player.Saves;
global using Gearloft.Game.Ui.Hud.Boxes;
global using Gearloft.Game.Ui.Screens.Shop;
