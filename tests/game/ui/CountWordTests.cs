/*
 * Checks that a count takes the singular word at exactly 1, so 0 and -1 are plural, with an added
 * "s" unless a plural is given; en-GB fixes the comma in 1,200.
 */
namespace Pellan.Tests;

public class CountWordTests
{
    [Theory]
    [InlineData(0, "floor", null, "0 floors")]
    [InlineData(1, "floor", null, "1 floor")]
    [InlineData(2, "time", null, "2 times")]
    [InlineData(1, "day", null, "1 day")]
    [InlineData(1200, "floor", null, "1,200 floors")]
    [InlineData(3, "puppy", "puppies", "3 puppies")]
    [InlineData(-1, "floor", null, "-1 floors")]
    public void ACountHasTheWordThatAgreesWithIt(int number, string one, string? many, string expected)
    {
        using var culture = new CultureScope("en-GB");
        Assert.Equal(expected, UIUtil.Count(number, one, many));
    }
}
