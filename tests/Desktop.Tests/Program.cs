using Velmora.Desktop;
using Velmora.Desktop.Tests;

// A message box would wait for a click that no test gives, so the tests read what it would show on the error stream.
return DesktopApp.Run(
    args, message => Console.Error.WriteLine(StartupTests.MessageBox + message), typeof(ProbeScene).Assembly);
