using System.Text;
using System.Text.RegularExpressions;

namespace Pellan.Playtesting;

/// <summary>One way of spoiling a file.</summary>
/// <param name="Name">For the report.</param>
/// <param name="Breaks">No parser can accept the result, so the game has to say so.</param>
/// <param name="Apply">Makes the spoilt content from the sound one.</param>
sealed partial record Damage(string Name, bool Breaks, Func<byte[], byte[]> Apply)
{
    public static Damage[] All { get; } =
    [
        new("empty", true, _ => []),
        new("truncated", true, content => content[..(content.Length / 2)]),
        new("random bytes", true, Noise),
        new("another shape", true, _ => "[[1], null]"u8.ToArray()),
        new("wrong types", false, EveryValue("{\"a\": [null]}")),
        new("words for numbers", false, EveryValue("\"NaN\"")),
        new("huge numbers", false, EveryValue("1e999")),
        new("huge numbers as text", false, EveryValue("\"99999999999999999999999999999999\"")),
        new("the largest integer", false, EveryValue("2147483647", keepQuotes: true)),
        new("the smallest integer", false, EveryValue("-2147483648", keepQuotes: true)),
    ];

    [GeneratedRegex("""(?<=": ?)("(\\.|[^"\\])*"|-?[\d.]+)""")]
    private static partial Regex Value { get; }

    static byte[] Noise(byte[] content)
    {
        var random = new RandomStream(content.Length);
        return [.. content.Select(_ => (byte)random.Range(0, 256))];
    }

    static Func<byte[], byte[]> EveryValue(string value, bool keepQuotes = false) => content => Encoding.UTF8.GetBytes(
        Value.Replace(Encoding.UTF8.GetString(content), old => keepQuotes && old.Value[0] == '"' ? $"\"{value}\"" : value));
}
