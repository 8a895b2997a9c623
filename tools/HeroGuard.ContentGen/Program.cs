// Writes the regular data tables (stage rounds, dungeon floors, item tiers) into src/HeroGuard/Resources/XML.
Console.WriteLine("usage: dotnet run --project tools/HeroGuard.ContentGen -- <repo root>");
