/*
 * Renders every effect into the folder given as the only argument, or prints the usage and exits
 * with 2.
 */
using Velmora.Sounds;

if (args is not [var folder] || folder.StartsWith('-'))
{
    Console.Error.WriteLine("Usage: dotnet run --project tools/Sounds -- assets/SE");
    return 2;
}

foreach (var (name, sound) in Effects.All)
{
    var samples = sound.Render();
    WaveFile.Write(Path.Combine(folder, name + ".wav"), samples, Sound.SampleRate);
    Console.WriteLine($"{name,-20}{samples.Length * 1000 / Sound.SampleRate,6} ms");
}

return 0;
