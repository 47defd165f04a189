global using Drumfort.Engine.Audio;
global using Drumfort.Engine.Scene;
global using Drumfort.Engine.Storage;
global using Drumfort.Engine.Timing;
