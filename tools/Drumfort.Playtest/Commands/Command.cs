namespace Drumfort.Playtest.Commands;

/// <summary>A line of the command table. Only the options that its usage names are accepted.</summary>
public sealed record Command(string Name, string Usage, Func<Arguments, Verdict> Run);
