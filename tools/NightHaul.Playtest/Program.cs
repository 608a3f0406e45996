/*
 * Returns what PlaytestCli makes of the arguments as the process exit code.
 */
using NightHaul.Content;
using NightHaul.Playtest.Cli;

return PlaytestCli.Run(args, Console.Out, Console.Error, GameContent.Setup);
