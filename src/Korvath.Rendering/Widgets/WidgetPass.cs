using Korvath.Engine.Widgets;
using Korvath.Rendering.Icons;
using Korvath.Rendering.Text;

namespace Korvath.Rendering.Widgets;

/// <summary>Draws the canvases: one call for each tier of those in the world, and one for the screen.</summary>
internal sealed class WidgetPass : IDisposable
{
    /// <summary>
    /// The share of the way to the eye by which a world canvas is drawn nearer. It looks the same, but wins over the
    /// surface that it lies on.
    /// </summary>
    private const float Lift = 0.001f;

    private const float GroundLevel = 0.1f;
    private const float LyingFlat = 0.999f;
    private const float PackedShare = 0.6f;

    private readonly Typeface _typeface = new();
    private readonly Atlas _atlas;
    private readonly QuadBatch _batch;
    private readonly FacePainter _painter;
    private readonly List<PlacedFace> _faces = [];
    private readonly List<Sheet> _sheets = [];
    private readonly Clearance _clearance = new();
    private readonly Crowding _crowding = new();
    private readonly List<Part> _parts = [];
    private readonly FrameStats _stats;

    public WidgetPass(GL gl, FrameStats stats, SpritePainter sprites)
    {
        _stats = stats;
        _atlas = new Atlas(gl);
        _batch = new QuadBatch(gl, _atlas, stats);
        _painter = new FacePainter(_batch, _atlas, _typeface, sprites);
    }

    /// <summary>Draws the world canvases of one tier.</summary>
    public void DrawInWorld(Camera camera, CanvasTier tier)
    {
        Gather(camera, tier);
        _batch.SeeThrough(
            Matrix4x4.CreateScale(1 - Lift, camera.Node.Position) * camera.ViewProjection.ForGl(),
            testsDepth: tier != CanvasTier.OverScenery
        );
        foreach (var sheet in _sheets)
        {
            if (sheet.Canvas.IsPainted)
                Paint(sheet.Canvas, sheet.Canvas.ToWorld);
            else
                PaintInWorld(sheet.Canvas, camera, isAmongScenery: tier != CanvasTier.OverScenery);
        }
        _batch.Flush();
    }

    /// <summary>
    /// Finds where the screen's widgets will lie, which the world's labels must keep clear of, and where the world
    /// canvases drawn over the scenery will lie, which those beneath keep clear of as well.
    /// </summary>
    public void Survey(Camera? camera)
    {
        _clearance.Begin();
        _crowding.Begin();
        var window = new Rect(Vector2.Zero, Host.Size);
        for (var i = 0; i < Canvas.OnScreen.Count; i++)
        {
            _faces.Clear();
            var canvas = Canvas.OnScreen[i];
            canvas.Collect(_faces);
            foreach (var placed in _faces)
            {
                if (placed.Clip.IsEmpty)
                    continue;
                var box = _painter.Measure(placed, Matrix4x4.Identity, eye: null);
                var alpha = placed.Color.A;
                if (!canvas.IsShade)
                    _clearance.AddWidget(box, alpha);
                var seen = box.Pixels.Overlap(placed.Clip).Overlap(window);
                if (!seen.IsEmpty && Clearance.IsSeen(alpha))
                    _crowding.Add(placed.Face, seen, Clearance.IsBackdrop(box.Pixels, alpha));
            }
        }
        _faces.Clear();
        if (_stats.CountsCrowding)
            _stats.CountCrowded(_crowding.Count());
        if (camera is null)
            return;
        SurveyOverScenery(camera);
        foreach (var landmark in Landmark.All)
            _clearance.CountLandmark(landmark.OnScreen(camera), _stats);
    }

    public void DrawOnScreen()
    {
        _batch.SeeThrough(
            Matrix4x4.CreateOrthographicOffCenter(0, Host.Width, 0, Host.Height, -1, 1),
            testsDepth: false
        );
        for (var i = 0; i < Canvas.OnScreen.Count; i++)
            Paint(Canvas.OnScreen[i], Matrix4x4.Identity);
        _batch.Flush();
    }

    /// <summary>
    /// Paints into the atlas every picture and glyph of the screens, those still hidden included, so that a popup
    /// opens without painting any. The tallest go first, which packs them closest. If they will not all fit, the
    /// atlas takes its largest size now rather than in play.
    /// </summary>
    public void StockScreens()
    {
        List<Canvas> canvases = [];
        foreach (var root in World.Roots)
            root.CollectBelow(canvases, evenInactive: true);
        HashSet<Sprite> needed = [];
        foreach (var canvas in canvases)
        {
            if (canvas.IsInWorld)
                continue;
            _faces.Clear();
            canvas.CollectEverything(_faces);
            foreach (var placed in _faces)
                _painter.Gather(placed, needed);
        }
        _faces.Clear();

        // Shelves leave gaps: a set that would fill more than this share of the atlas is unlikely to fit.
        if (!_atlas.IsLargest && Atlas.AreaOf(needed) > _atlas.Size * _atlas.Size * PackedShare)
            _atlas.MakeRoom();
        var tallestFirst = needed.OrderByDescending(sprite => sprite.Height).ThenByDescending(sprite => sprite.Width);
        if (Stock(tallestFirst) || _atlas.IsLargest)
            return;
        _atlas.MakeRoom();
        Stock(tallestFirst);
    }

    public void Dispose()
    {
        _batch.Dispose();
        _atlas.Dispose();
        _typeface.Dispose();
    }

    private bool Stock(IEnumerable<Sprite> sprites)
    {
        foreach (var sprite in sprites)
        {
            if (!_painter.Stock(sprite))
                return false;
        }
        return true;
    }

    private void Gather(Camera camera, CanvasTier tier)
    {
        _sheets.Clear();
        var frustum = camera.Frustum;
        for (var i = 0; i < Canvas.InWorld.Count; i++)
        {
            var canvas = Canvas.InWorld[i];
            var node = canvas.Node;
            if (TierOf(canvas) == tier && camera.Layers.Contains(node.Layer) && frustum.Touches(Surroundings(canvas)))
                _sheets.Add(new Sheet(canvas, Vector3.DistanceSquared(node.Position, camera.Node.Position), i));
        }
        _sheets.Sort(Sheet.BackToFront);
    }

    private void SurveyOverScenery(Camera camera)
    {
        var frustum = camera.Frustum;
        for (var i = 0; i < Canvas.InWorld.Count; i++)
        {
            var canvas = Canvas.InWorld[i];
            var node = canvas.Node;
            if (!canvas.IsOverScenery || !camera.Layers.Contains(node.Layer) || !frustum.Touches(Surroundings(canvas)))
                continue;
            _faces.Clear();
            canvas.Collect(_faces);
            var pose = canvas.ToWorld;
            foreach (var placed in _faces)
            {
                if (!placed.Clip.IsEmpty && placed.Color.A > 0)
                    _clearance.AddOverScenery(_painter.Measure(placed, pose, camera), placed.Color.A);
            }
        }
        _faces.Clear();
    }

    private static CanvasTier TierOf(Canvas canvas)
    {
        if (canvas.IsOverScenery)
            return CanvasTier.OverScenery;
        var pose = canvas.ToWorld;
        var normal = Vector3.Normalize(Vector3.Cross(pose.X.AsVector3(), pose.Y.AsVector3()));
        var isOnGround = Math.Abs(normal.Y) > LyingFlat && pose.Translation.Y < GroundLevel;
        return isOnGround ? CanvasTier.OnGround : CanvasTier.AmongScenery;
    }

    /// <summary>Generous, because widgets may overhang their canvas.</summary>
    private static WorldBox Surroundings(Canvas canvas)
    {
        var diagonal = Vector3.TransformNormal(new Vector3(canvas.Size, 0), canvas.ToWorld);
        return new WorldBox(canvas.Node.Position, new Vector3(diagonal.Length()));
    }

    /// <summary>
    /// Paints a world canvas as one label, or each of its children as one, faded as a whole where it comes near a
    /// widget or an edge.
    /// </summary>
    private void PaintInWorld(Canvas canvas, Camera camera, bool isAmongScenery)
    {
        _faces.Clear();
        canvas.Collect(_faces);
        var pose = canvas.ToWorld;
        var (first, shown) = (0, 1f);
        while (first < _faces.Count)
        {
            var end = first + 1;
            if (canvas.HasSeparateLabels)
            {
                var label = LabelOf(_faces[first].Face.Node, canvas.Node);
                while (end < _faces.Count && LabelOf(_faces[end].Face.Node, canvas.Node) == label)
                    end++;
            }
            else
                end = _faces.Count;
            shown = Math.Min(shown, PaintLabel(first, end, pose, camera, isAmongScenery));
            first = end;
        }
        canvas.Shown = shown;
    }

    /// <summary>The child of the canvas that holds a face. A child's faces come one after another.</summary>
    private static Node LabelOf(Node face, Node canvas)
    {
        while (face.Parent is { } parent && parent != canvas)
            face = parent;
        return face;
    }

    /// <returns>How opaque it was drawn, of what it would have been.</returns>
    private float PaintLabel(int first, int end, in Matrix4x4 pose, Camera camera, bool isAmongScenery)
    {
        var (box, opacity) = (ScreenBox.Nothing, 0f);
        _parts.Clear();
        for (var i = first; i < end; i++)
        {
            var placed = _faces[i];
            if (placed.Clip.IsEmpty || placed.Color.A <= 0)
                continue;
            var measured = _painter.Measure(placed, pose, camera);
            box = box.With(measured);
            opacity = Math.Max(opacity, placed.Color.A);
            if (_stats.CountsCrowding && !measured.IsEmpty && Clearance.IsSeen(placed.Color.A))
                _parts.Add(new Part(measured.Pixels, placed.Face is Label));
        }

        var fade = _clearance.FadeOf(box, isAmongScenery);
        _clearance.Count(box, opacity * fade, _stats);
        if (fade <= 0)
            return 0;
        if (_stats.CountsCrowding && Clearance.IsSeen(opacity * fade))
            _stats.CountCoveredWords(CoveredWords());
        for (var i = first; i < end; i++)
        {
            var placed = _faces[i];
            if (!placed.Clip.IsEmpty)
                _painter.Paint(placed with { Color = placed.Color.WithAlpha(placed.Color.A * fade) }, pose);
        }
        return fade;
    }

    /// <summary>
    /// The words of a label that another of its parts lies across: drawn over them, or under them but not behind the
    /// plate that they are written on. A plate that holds the words whole is what they are written on.
    /// </summary>
    private int CoveredWords()
    {
        var covered = 0;
        for (var words = 0; words < _parts.Count; words++)
        {
            if (!_parts[words].IsWords)
                continue;
            for (var other = 0; other < _parts.Count; other++)
            {
                if (other != words && IsAcross(other, words))
                {
                    covered++;
                    break;
                }
            }
        }
        return covered;
    }

    private bool IsAcross(int other, int words)
    {
        var (pixels, lying) = (_parts[words].Pixels, _parts[other].Pixels);
        // A pixel's touch is the soft edge of one or the other.
        if (!Meet(lying, pixels.Grown(-1)))
            return false;
        if (other > words)
            return true;
        for (var plate = other; plate < words; plate++)
        {
            if (Holds(_parts[plate].Pixels, pixels))
                return false;
        }
        return true;
    }

    private static bool Meet(Rect a, Rect b) =>
        a.Min.X < b.Max.X && b.Min.X < a.Max.X && a.Min.Y < b.Max.Y && b.Min.Y < a.Max.Y;

    /// <summary>Whether one box holds another whole, give or take a pixel.</summary>
    private static bool Holds(Rect outer, Rect inner) =>
        outer.Min.X <= inner.Min.X + 1
        && outer.Min.Y <= inner.Min.Y + 1
        && outer.Max.X >= inner.Max.X - 1
        && outer.Max.Y >= inner.Max.Y - 1;

    private void Paint(Canvas canvas, in Matrix4x4 pose)
    {
        _faces.Clear();
        canvas.Collect(_faces);
        foreach (var placed in _faces)
            if (!placed.Clip.IsEmpty)
                _painter.Paint(placed, pose);
    }

    /// <summary>One face of a label in the world, as it lies on the screen.</summary>
    private readonly record struct Part(Rect Pixels, bool IsWords);

    private readonly record struct Sheet(Canvas Canvas, float SquaredDistance, int Index)
    {
        public static readonly Comparison<Sheet> BackToFront = (a, b) =>
            (a.Canvas.SortOrder, -a.SquaredDistance, a.Index).CompareTo(
                (b.Canvas.SortOrder, -b.SquaredDistance, b.Index)
            );
    }
}
