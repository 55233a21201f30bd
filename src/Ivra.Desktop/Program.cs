/*
 * Passes the arguments to DesktopApp.Run and exits with its code.
 */
using Ivra;
using Ivra.Desktop;

return DesktopApp.Run(args, GameEntry.Launch);
