global using Drumfort.Engine.Audio;
global using Drumfort.Engine.Graphics;
global using Drumfort.Engine.Input;
global using Drumfort.Engine.Physics;
global using Drumfort.Engine.Scene;
global using Drumfort.Engine.Storage;
global using Drumfort.Engine.Timing;
global using Drumfort.Engine.UI;
