/*
 * Passes the command line to DesktopProgram.Run and returns its result as the exit code.
 */
using Yunji.Desktop;

return DesktopProgram.Run(args);
