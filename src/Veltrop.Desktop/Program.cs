/*
 * Passes the arguments and DesktopHost.Run to LaunchOptions.Parse, whose result becomes the exit
 * code.
 */
using Veltrop.Desktop;

return LaunchOptions.Parse(args, DesktopHost.Run, Console.Out, Console.Error);
