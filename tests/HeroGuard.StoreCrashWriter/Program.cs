using HeroGuard.Engine.Core;
using HeroGuard.Engine.Hosting;
using HeroGuard.Engine.Store;
using HeroGuard.Saves;

// Runs the game loop on the save in the given folder (saying on standard error when the save cannot be used); every frame writes two keys of its own and "last_frame",
// and after the loop has committed the frame, its number is printed. Runs until killed.
// "--play summon|battle|dungeon --data-dir DIR" plays the game instead (GameCrashPlay).
if (args.Length > 1 && args[0] == "--play") return HeroGuard.StoreCrashWriter.GameCrashPlay.Run(args[1], args[2..]);
Log.Quiet = true;
var host = new HeadlessHost();
SaveSystem.Start(args);
if (SaveSystem.PlayerNotice != null) Console.Error.WriteLine(SaveSystem.PlayerNotice);
int frame = Prefs.GetInt("last_frame");
var output = Console.Out;
while (true)
{
    frame++;
    Prefs.SetInt("frame_" + frame, frame);
    Prefs.SetString("frame_" + frame + "_text", "written in frame " + frame);
    Prefs.SetInt("last_frame", frame);
    host.Step();
    output.WriteLine(frame);
    output.Flush();
}
