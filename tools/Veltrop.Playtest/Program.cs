/*
 * The result of the chosen verb becomes the process's exit code.
 */
using Veltrop.Playtest;

return Verbs.Run(args, Console.Out, Console.Error, Verbs.All());
