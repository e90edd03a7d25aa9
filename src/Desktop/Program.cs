/*
 * Passes the command line on and exits with the result.
 */
using Velmora.Desktop;

return DesktopApp.Run(args);
