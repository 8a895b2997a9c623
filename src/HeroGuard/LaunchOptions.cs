/*
 * Turns the command line into one options object, driven by a table that pairs each flag with its
 * help text and a delegate that stores the value. Parse looks up each argument by exact name and
 * runs the delegate; Usage prints the same table, so a new entry shows up in both. The private
 * helpers check values and throw FormatException, which ends parsing at the first bad argument.
 * Parse returns a fresh object and leaves Current alone, so the caller has to assign it.
 */
using System.Globalization;

namespace HeroGuard;

/// <summary>
/// Command-line flags of the game. Each flag is one line in <see cref="Flags"/>: add a property and a line to
/// add a flag. Unknown flags and bad values are errors with a message.
/// </summary>
public sealed class LaunchOptions
{
    /// <summary>The options the game was started with (defaults until the entry point parses its arguments).</summary>
    public static LaunchOptions Current { get; set; } = new();

    /// <summary>
    /// A nullable option stays null when its flag is absent, which keeps a missing "--seed" apart
    /// from "--seed 0".
    /// </summary>
    public int? Frames { get; set; }
    public string? ScreenshotPath { get; set; }
    public int? Seed { get; set; }
    public string? Scene { get; set; }
    public bool Headless { get; set; }
    public string? DataDir { get; set; }
    public bool Mute { get; set; }
    public bool Help { get; set; }
    public int? Page { get; set; }
    public string? Script { get; set; }
    public (int Area, int Stage)? Battle { get; set; }
    public int? Speed { get; set; }
    public int? Floors { get; set; }
    public bool Auto { get; set; }

    /// <summary>
    /// A null Value marks a switch: Parse refuses a value for it and passes Apply an empty string.
    /// Otherwise Value is the placeholder for the help and the missing-value message.
    /// </summary>
    private sealed record Flag(string Name, string? Value, string Help, Action<LaunchOptions, string> Apply);

    private static readonly List<Flag> Flags = new()
    {
        new("--frames", "N", "quit after N frames", (o, v) => o.Frames = PositiveInt("--frames", v)),
        new("--screenshot", "FILE", "save a PNG of the game view at the end", (o, v) => o.ScreenshotPath = v),
        new("--seed", "N", "seed of the game's random numbers", (o, v) => o.Seed = Int("--seed", v)),
        new("--scene", "NAME", "start in this scene", (o, v) => o.Scene = v),
        new("--headless", null, "run without a window (with --frames: prints frames run and wall time)", (o, _) => o.Headless = true),
        new("--data-dir", "DIR", "folder for saved data", (o, v) => o.DataDir = v),
        new("--mute", null, "no sound device", (o, _) => o.Mute = true),
        new("--page", "N", "page of the contact sheet scene (from 1)", (o, v) => o.Page = PositiveInt("--page", v)),
        new("--script", "TAPS", "timed taps for unattended runs: frame:x,y;... in 540x960 layout units, y up; frame:x,y,n holds n frames", (o, v) => o.Script = ValidScript(v)),
        new("--battle", "AREA:STAGE", "with --headless: play that stage with the saved party and no input", (o, v) => o.Battle = AreaStage(v)),
        new("--speed", "N", "with --battle: game speed from 1 to 5", (o, v) => o.Speed = Speed1To5(v)),
        new("--floors", "N", "with --battle 5:F: play N dungeon floors in a row from floor F", (o, v) => o.Floors = AtLeastOne("--floors", v)),
        new("--auto", null, "with --battle: switch the battle's AUTO on, as the player would", (o, _) => o.Auto = true),
        new("--help", null, "show the flags", (o, _) => o.Help = true),
    };

    /// <summary>Parses the arguments; throws <see cref="FormatException"/> with a readable message on a bad one.</summary>
    public static LaunchOptions Parse(IReadOnlyList<string> args)
    {
        var o = new LaunchOptions();
        for (int i = 0; i < args.Count; i++)
        {
            string arg = args[i];
            string? inline = null;
            int eq = arg.IndexOf('=');
            // Only the first '=' splits, so "--data-dir=a=b" gives the name "--data-dir" and the
            // value "a=b".
            if (arg.StartsWith("--", StringComparison.Ordinal) && eq > 0) { inline = arg[(eq + 1)..]; arg = arg[..eq]; }
            var flag = Flags.FirstOrDefault(f => f.Name == arg) ?? throw new FormatException($"Unknown option \"{arg}\" (see --help).");
            string value = "";
            if (flag.Value != null)
            {
                // Without an inline value the next argument is consumed whatever it looks like, so
                // "--seed -5" works; ++i keeps the loop from reading it again as a flag.
                if (inline != null) value = inline;
                else if (i + 1 < args.Count) value = args[++i];
                else throw new FormatException($"{flag.Name} needs a value ({flag.Value}).");
            }
            else if (inline != null) throw new FormatException($"{flag.Name} takes no value.");
            flag.Apply(o, value);
        }
        return o;
    }

    public static string Usage()
    {
        var lines = new List<string> { "Usage: HeroGuard.Desktop [options]" };
        // Name and placeholder are padded to 22 columns so the help texts line up.
        foreach (var f in Flags)
            lines.Add($"  {(f.Value == null ? f.Name : f.Name + " " + f.Value),-22} {f.Help}");
        return string.Join(Environment.NewLine, lines);
    }

    /// <summary>
    /// NumberStyles.None admits digits only, so the area needs no lower check: "5:12" gives (5,
    /// 12), while "-1:2", "6:1" and "3:0" throw.
    /// </summary>
    private static (int, int) AreaStage(string v)
    {
        var parts = v.Split(':');
        if (parts.Length == 2
            && int.TryParse(parts[0], NumberStyles.None, CultureInfo.InvariantCulture, out int area) && area <= 5
            && int.TryParse(parts[1], NumberStyles.None, CultureInfo.InvariantCulture, out int stage) && stage >= 1)
            return (area, stage);
        throw new FormatException("--battle needs AREA:STAGE with an area from 0 to 5 and a stage from 1.");
    }

    private static int Speed1To5(string v) =>
        int.TryParse(v, NumberStyles.None, CultureInfo.InvariantCulture, out int s) && s is >= 1 and <= 5
            ? s : throw new FormatException("--speed needs a speed from 1 to 5.");

    private static int AtLeastOne(string name, string v) =>
        int.TryParse(v, NumberStyles.None, CultureInfo.InvariantCulture, out int n) && n >= 1
            ? n : throw new FormatException($"{name} needs a whole number from 1.");

    /// <summary>
    /// Runs the tap parser only for its checks: the result is dropped and the text kept as given,
    /// so an exception for a bad script comes out of Parse at startup.
    /// </summary>
    private static string ValidScript(string v)
    {
        HeroGuard.Flow.TapScript.Parse(v);
        return v;
    }

    /// <summary>
    /// Accepts a leading sign and surrounding spaces, unlike the digits-only helpers; a number too
    /// large for int fails like any other bad text.
    /// </summary>
    private static int Int(string name, string v) =>
        int.TryParse(v, NumberStyles.Integer, CultureInfo.InvariantCulture, out int n) ? n : throw new FormatException($"{name} needs a whole number, not \"{v}\".");

    /// <summary>
    /// Zero passes, as only values below it are refused here; text that is no number has already
    /// failed in Int with its own message.
    /// </summary>
    private static int PositiveInt(string name, string v)
    {
        int n = Int(name, v);
        return n >= 0 ? n : throw new FormatException($"{name} cannot be negative.");
    }
}
