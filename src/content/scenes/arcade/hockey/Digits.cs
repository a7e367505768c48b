/*
 * Turns ten pen strokes into sprites when the class is first used. A stroke's place in Strokes is
 * the digit it draws and also its place in All, so All[7] is the seven.
 */
namespace Pellan.Content;

/// <summary>The digits from 0 to 9 as white sprites, each drawn with one fat round pen.</summary>
public static class Digits
{
    /// <summary>
    /// Has to stay above All, because static fields are initialised in the order of the text. The
    /// paths keep to heights from 9 to 55, so a pen 10 wide inks 4 to 60 of the 64.
    /// </summary>
    static readonly string[] Strokes =
    [
        "M32 9C14 9 14 55 32 55C50 55 50 9 32 9Z",
        "M22 18L35 9V55",
        "M19 19C21 4 47 6 44 23C42 33 28 42 19 55H46",
        "M20 15C30 2 56 16 31 31C58 36 40 66 19 50",
        "M39 55V9L16 42H49",
        "M43 9H23L21 30C54 18 52 68 19 51",
        "M40 9C24 14 19 28 19 41C19 60 46 60 46 41C46 26 24 24 19 39",
        "M18 9H46L27 55",
        "M32 30C16 28 18 9 32 9C46 9 48 28 32 30C13 32 15 55 32 55C49 55 51 32 32 30Z",
        "M24 55C40 50 45 36 45 23C45 4 18 4 18 23C18 38 40 40 45 25",
    ];

    public static readonly Sprite[] All = [.. Strokes.Select((stroke, digit) => Sprite.Svg($"digits/{digit}", $"""
        <svg xmlns="http://www.w3.org/2000/svg" width="64" height="64" viewBox="0 0 64 64" stroke-linecap="round" stroke-linejoin="round">
          <path d="{stroke}" fill="none" stroke="#fff" stroke-width="10"/>
        </svg>
        """))];
}
