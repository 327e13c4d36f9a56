/*
 * Passes the command-line arguments to Launcher and returns its exit code.
 */
using Zanvori.Desktop;

return Launcher.Run(args);
