// Writes the generated data tables into src/HeroGuard/Resources/XML of the repository given as the argument.
using HeroGuard.ContentGen;

if (args.Length != 1 || !Directory.Exists(args[0]))
{
    Console.Error.WriteLine("usage: dotnet run --project tools/HeroGuard.ContentGen -- <repo root>");
    return 1;
}
ContentGenerator.WriteAll(args[0]);
foreach (var name in ContentGenerator.Generate().Keys)
    Console.WriteLine($"wrote {ContentGenerator.OutputFolder}/{name}");
return 0;
