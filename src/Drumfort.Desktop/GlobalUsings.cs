global using System.Text;
global using Drumfort.Desktop.Services;
global using Drumfort.Engine;
global using Drumfort.Engine.Platform;
global using Drumfort.Engine.Storage;
global using Drumfort.Game;
global using Drumfort.Game.App;
