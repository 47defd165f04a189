namespace Drumfort.Engine.Platform;

/// <summary>What a bug report needs to know about the build and the machine.</summary>
public sealed record DeviceInfo(
    string AppVersion,
    string EngineVersion,
    string Model,
    string OperatingSystem,
    string Platform
);
