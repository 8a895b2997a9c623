/*
 * Gives the arguments to HeadlessBattleRunner if it wants them, else to DesktopProgram.
 */
using HeroGuard.Battle;
using HeroGuard.Desktop;

if (HeadlessBattleRunner.Wants(args)) return HeadlessBattleRunner.Run(args);
return DesktopProgram.Run(args);
