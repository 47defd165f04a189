using Drumfort.Desktop;

try
{
    GameLoop.Run(DataFolder.DefaultRoot);
    return 0;
}
catch (StartupException refusal)
{
    // Started from an icon, the program has no console to say it in.
    Console.Error.WriteLine(refusal.Message);
    DesktopDevice.ShowMessageBox("Drumfort", refusal.Message, "OK");
    return 1;
}
