namespace Korvath.Rendering.Widgets;

/// <summary>Hands out rectangles of a square, in rows of like height.</summary>
internal sealed class ShelfPacker(int size)
{
    /// <summary>A rectangle joins a shelf up to this many times its own height.</summary>
    private const float Slack = 1.5f;

    private readonly List<(int Top, int Height, int Used)> _shelves = [];
    private int _bottom;

    /// <summary>The top left corner of a free rectangle, or null when there is no room.</summary>
    public (int X, int Y)? Take(int width, int height)
    {
        for (var i = 0; i < _shelves.Count; i++)
        {
            var shelf = _shelves[i];
            if (shelf.Height < height || shelf.Height > height * Slack || shelf.Used + width > size)
                continue;
            _shelves[i] = shelf with { Used = shelf.Used + width };
            return (shelf.Used, shelf.Top);
        }
        if (_bottom + height > size || width > size)
            return null;

        _shelves.Add((_bottom, height, width));
        _bottom += height;
        return (0, _bottom - height);
    }
}
