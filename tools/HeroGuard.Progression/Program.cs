/*
 * Hands the command line to the runner and returns its exit code.
 */
using HeroGuard.Progression;

return ProgressionProgram.Run(args);
