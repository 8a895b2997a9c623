/*
 * Runs cap-cpu or warm-frame when named first, returning its exit code; otherwise BenchmarkDotNet
 * takes the arguments.
 */
using BenchmarkDotNet.Running;
using HeroGuard.Bench.Drawing;

if (args.Length > 0 && args[0] == "cap-cpu") return CapCpu.Run(args);
if (args.Length > 0 && args[0] == "warm-frame") return HeroGuard.Bench.Battle.WarmFrame.Run(args);
BenchmarkSwitcher.FromAssembly(typeof(Program).Assembly).Run(args);
return 0;
