namespace Korvath.Engine.Physics.Space;

/// <summary>
/// The broad phase: finds the items whose areas overlap a given one. It is refilled rather than updated, and its cells
/// wrap round, so it covers any world in a fixed size.
/// </summary>
internal sealed class AreaGrid
{
    private const float CellSize = 2;
    private const int Columns = 16;
    private const int Rows = 128;
    private const int MostCellsPerItem = 48;

    // Links are numbered from one, so that a cleared cell is an empty one.
    private readonly int[] _cells = new int[Columns * Rows];
    private readonly List<int> _oversized = [];
    private Item[] _items = new Item[256];
    private (int Item, int Next)[] _links = new (int, int)[1024];
    private int[] _found = new int[256];
    private int _itemCount;
    private int _linkCount;
    private int _search;

    public void Clear()
    {
        Array.Clear(_cells);
        _oversized.Clear();
        _itemCount = _linkCount = _search = 0;
    }

    /// <summary>Adds an item of the given kind (a bit). Items are numbered from zero as they are added.</summary>
    public void Add(in Area area, uint kind = 1)
    {
        if (_itemCount == _items.Length)
        {
            Array.Resize(ref _items, _itemCount * 2);
            Array.Resize(ref _found, _itemCount * 2);
        }

        var item = _itemCount++;
        _items[item] = new Item { Area = area, Kind = kind };
        var (left, near, right, far) = CellsOf(area);
        if ((right - left + 1) * (far - near + 1) > MostCellsPerItem)
        {
            _oversized.Add(item);
            return;
        }

        if (_linkCount + MostCellsPerItem >= _links.Length)
            Array.Resize(ref _links, _links.Length * 2);
        for (var row = near; row <= far; row++)
        for (var column = left; column <= right; column++)
        {
            ref var cell = ref Cell(column, row);
            _links[++_linkCount] = (item, cell);
            cell = _linkCount;
        }
    }

    /// <summary>The numbers of the overlapping items of the given kinds. Valid until the next search.</summary>
    public ReadOnlySpan<int> Find(in Area area, uint kinds = 1)
    {
        _search++;
        var count = 0;
        var (left, near, right, far) = CellsOf(area);
        for (var row = near; row <= far; row++)
        for (var column = left; column <= right; column++)
        for (var link = Cell(column, row); link != 0; link = _links[link].Next)
        {
            ref var item = ref _items[_links[link].Item];
            if ((item.Kind & kinds) == 0 || item.FoundBy == _search || !item.Area.Overlaps(area))
                continue;
            item.FoundBy = _search;
            _found[count++] = _links[link].Item;
        }

        foreach (var number in _oversized)
        {
            if ((_items[number].Kind & kinds) != 0 && _items[number].Area.Overlaps(area))
                _found[count++] = number;
        }

        return _found.AsSpan(0, count);
    }

    private ref int Cell(int column, int row) => ref _cells[(row & (Rows - 1)) * Columns + (column & (Columns - 1))];

    private static (int Left, int Near, int Right, int Far) CellsOf(in Area area)
    {
        int left = CellOf(area.Min.X),
            near = CellOf(area.Min.Y);
        return (
            left,
            near,
            Math.Min(CellOf(area.Max.X), left + Columns - 1),
            Math.Min(CellOf(area.Max.Y), near + Rows - 1)
        );
    }

    private static int CellOf(float coordinate) => (int)MathF.Floor(coordinate / CellSize);

    private struct Item
    {
        public Area Area;
        public uint Kind;
        public int FoundBy;
    }
}
