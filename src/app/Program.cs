/*
 * Turns arguments into an exit code; errors outrank --help, which outranks launching.
 */
using Satchel;

var options = CommandLine.Parse(args, out var error);
if (error is not null)
{
    Console.Error.WriteLine("satchel: " + error);
    return 2;
}
if (options.Help)
{
    Console.WriteLine(CommandLine.Usage);
    return 0;
}
return GameLauncher.Run(options);
