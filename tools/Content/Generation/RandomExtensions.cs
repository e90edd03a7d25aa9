/*
 * Copies a sequence into a new array and shuffles that, leaving the source untouched.
 */
namespace Velmora.Content.Generation;

internal static class RandomExtensions
{
    public static T[] Shuffled<T>(this IEnumerable<T> items, Random random)
    {
        T[] shuffled = [.. items];
        random.Shuffle(shuffled);
        return shuffled;
    }
}
