using Veltrop.Desktop;

return LaunchOptions.Parse(args, DesktopHost.Run);
