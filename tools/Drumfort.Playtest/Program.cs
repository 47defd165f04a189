/*
 * Runs the command named by the first argument on the remaining ones and turns its verdict into an
 * exit code: 0 for a pass, 1 for a failed verdict or an exception, 2 for misuse.
 */
namespace Drumfort.Playtest;

/// <summary>Runs one playtest command. Progress goes to the console, and the last line is the result as JSON.</summary>
internal static class Program
{
    private static readonly Command[] Commands =
    [
        new("campaign", CampaignRun.Usage, CampaignRun.Run),
        new("monkey", "--seed N --minutes M", Monkey.Run),
        new("tour", "DIR [--size WxH] [--only NAME]", Tour.Run),
        new("bench", "[--picture FILE]", Bench.Run),
        new("siege", Siege.Usage, Siege.Run),
    ];

    private static int Main(string[] args)
    {
        try
        {
            // No argument at all matches no command either. Past this point args has a first
            // element, so the slice below is in range.
            Command command =
                Commands.FirstOrDefault(command => command.Name == args.FirstOrDefault())
                ?? throw new UsageException("Name one of these commands.");
            Verdict verdict = command.Run(new Arguments(args[1..], command.Usage));
            Console.WriteLine(verdict.Figures.ToJsonString());
            return verdict.Passed ? 0 : 1;
        }
        catch (UsageException misuse)
        {
            Console.Error.WriteLine(misuse.Message);
            foreach (Command command in Commands)
                Console.Error.WriteLine($"  {command.Name} {command.Usage}");
            return 2;
        }
        catch (Exception fault)
        {
            Console.Error.WriteLine(fault);
            // Keeps the JSON line even after a crash: a TimeoutException gives one stall and no
            // exceptions, any other fault the reverse.
            Console.WriteLine(Verdict.Of([], fault).Figures.ToJsonString());
            return 1;
        }
    }
}
