using Velmora.Desktop;
using Velmora.Desktop.Tests;

return DesktopApp.Run(args, typeof(ProbeScene).Assembly);
