using HeroGuard.Desktop;

return DesktopProgram.Run(args);
