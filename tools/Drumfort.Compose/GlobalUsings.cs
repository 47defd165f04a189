global using Drumfort.Compose.Output;
global using Drumfort.Compose.Synthesis;
global using static Drumfort.Compose.Synthesis.Signal;
global using Drumfort.Compose.Text;
