/*
 * Runs the command that the first argument names, handing it the rest; its result becomes the exit
 * code.
 */
using Kelvoran.Dev;

var commands = Discovery.All<Command>();
if (commands.Find(candidate => candidate.Name == args.FirstOrDefault()) is not { } command)
{
    foreach (var known in commands)
        Console.WriteLine($"./dev {known.Name} {known.Usage}\n    {known.Summary}");
    // Asking for help succeeds; an unknown name gives 2, as wrong usage does.
    return args is [] or ["--help"] ? 0 : 2;
}

try
{
    return command.Run(new Arguments(args.AsSpan(1)));
}
catch (UsageException wrong)
{
    Console.Error.WriteLine($"{wrong.Message}\nUsage: ./dev {command.Name} {command.Usage}");
    return 2;
}
