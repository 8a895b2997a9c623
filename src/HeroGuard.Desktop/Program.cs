using HeroGuard.Engine;

var host = new HeadlessHost();
host.Run(1);
Console.WriteLine("HeroGuard");
