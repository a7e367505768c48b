namespace Pellan.Desktop;

/// <summary>Finds room for boxes in a square. Each drops to the lowest place along the outline of those that came before.</summary>
sealed class SkylinePacker(int side)
{
    const int ColumnWidth = 4;

    readonly int[] _heights = new int[side / ColumnWidth];

    public int Side => side;

    /// <summary>The share of the square that lies under the outline.</summary>
    public float Fullness => (float)_heights.Average() / side;

    /// <summary>Null when there is no room.</summary>
    public (int X, int Y)? Place(int width, int height)
    {
        int columns = (width + ColumnWidth - 1) / ColumnWidth;
        var (first, lowest) = (-1, side - height + 1);
        for (int start = 0; start + columns <= _heights.Length; start++)
        {
            int floor = 0;
            for (int column = start; column < start + columns && floor < lowest; column++)
                floor = Math.Max(floor, _heights[column]);
            if (floor < lowest)
                (first, lowest) = (start, floor);
        }
        if (first < 0)
            return null;
        _heights.AsSpan(first, columns).Fill(lowest + height);
        return (first * ColumnWidth, lowest);
    }
}
