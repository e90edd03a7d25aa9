using System.Globalization;
using Velmora.Engine.Storage;

// Lets a test start this assembly as a program that sets one number in a tagged file, to watch the write from outside.
new TaggedFile(args[0]).Set(args[1], int.Parse(args[2], CultureInfo.InvariantCulture));
