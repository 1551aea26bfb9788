using Korvath.Services.AdWidgets;
using Korvath.Ui.Counters;
using Korvath.Ui.Hud;

namespace Korvath.Combat.CameraRig;

/// <summary>
/// Slides the play view ahead of the hero while his army fights further up the field, so that the fight is seen in the
/// part of the window that the top bar and the bottom strip leave free, and not beneath them. The view still follows
/// the hero, who is kept inside that part too. When the fight is too far up for both to fit, the view draws back until
/// they do; once the fight is over, or comes to him, it slides back and closes in again.
/// </summary>
public sealed class FightFraming : Component
{
    /// <summary>The seconds in which the view covers most of the way to its new place.</summary>
    private const float SlideSeconds = 0.6f;

    /// <summary>Once the fight needs it no more, the view closes in sooner, to the field that the hero is sent to next.</summary>
    private const float CloseSeconds = 0.25f;

    /// <summary>Kept between the fight or the hero and the edges of the free part, as shares of its height.</summary>
    private const float FightMargin = 0.1f;
    private const float HeroMargin = 0.14f;

    /// <summary>How far, as a multiple of its usual distance, the view may draw back to hold a fight and the hero.</summary>
    private const float MostPull = 1.6f;

    public required Vantage view;

    private readonly List<Widget> _topBar = [];
    private ZonesController _zonesController = null!;
    private Widget? _bottomStrip;
    private bool _wereBandsSought;
    private Vector3 _standoff;
    private Vector3 _aimOffset;

    /// <summary>The zone fought last, and the furthest up the field that its fight has been seen to reach.</summary>
    private CombatBotZone? _zone;
    private float _reach;

    /// <summary>How far ahead, along the stage, the view is slid now.</summary>
    public float Slide { get; private set; }

    /// <summary>How far back the view is drawn now, as a multiple of its usual distance.</summary>
    public float Pull { get; private set; } = 1;

    public void Construct(ZonesController zonesController) => _zonesController = zonesController;

    protected override void OnStart() => (_standoff, _aimOffset) = (view.Standoff, view.AimOffset);

    protected override void OnAfterFrame()
    {
        var (slide, pull) = Wanted();
        var step = 1 - MathF.Exp(-Clock.Delta / SlideSeconds);
        var closing = pull < Pull ? 1 - MathF.Exp(-Clock.Delta / CloseSeconds) : step;
        (Slide, Pull) = (Slide + (slide - Slide) * step, Pull + (pull - Pull) * closing);
        var shift = Vector3.UnitZ * Slide;
        var aim = _aimOffset + shift;
        (view.Standoff, view.AimOffset) = (aim - (_aimOffset - _standoff) * Pull, aim);
    }

    private (float Slide, float Pull) Wanted()
    {
        if (
            _zonesController.GetZone() is not { IsAttacked: true } zone
            || SharedContext.Find<Player>() is not { IsDead: false } hero
            || Camera.Main is not { } camera
            || FrontOf(zone, hero.Position) is not { } furthest
        )
        {
            // Not held on to, as the zone goes with its stage.
            _zone = null;
            return (0, 1);
        }

        // The enemies at the back come forward as it goes on; the view holds the whole field of the fight meanwhile,
        // rather than pumping in and out as they do.
        if (zone != _zone)
            (_zone, _reach) = (zone, furthest);
        var front = _reach = Math.Max(_reach, furthest);
        var (low, high) = FreeBand();
        if (high <= low)
            return (0, 1);
        var margin = high - low;
        var lens = new Lens(_aimOffset - _standoff, camera.Spread.Y);
        var lead = _aimOffset.Z;

        // Drawn back, the view sees the ground that much further from its aim at every height of the screen.
        var (fightAt, heroAt) = (lens.GroundAt(high - FightMargin * margin), lens.GroundAt(low + HeroMargin * margin));
        var pull = Math.Clamp((front - hero.Position.Z) / Math.Max(fightAt - heroAt, 1e-3f), 1, MostPull);

        // Where the aim must lie for the fight to show just under the top bar, and how far it may go before the hero
        // drops into the bottom strip.
        var forFight = front - hero.Position.Z - pull * fightAt;
        var most = -pull * heroAt;
        return (Math.Clamp(forFight - lead, 0, Math.Max(0, most - lead)), pull);
    }

    /// <summary>
    /// How far up the field the fight reaches: to the furthest enemy of the zone still standing, so that the whole
    /// of it is seen, and not only where the two sides meet.
    /// </summary>
    private static float? FrontOf(CombatBotZone zone, Vector3 from)
    {
        float? furthest = null;
        foreach (var enemy in zone.AllBot)
        {
            if (enemy.Exists() && !enemy.IsDead && (furthest is null || enemy.Position.Z > furthest))
                furthest = enemy.Position.Z;
        }
        return furthest is { } z && z > from.Z ? z : null;
    }

    /// <summary>The screen heights, from -1 at the bottom to 1 at the top, between which nothing is drawn over the field.</summary>
    private (float Low, float High) FreeBand()
    {
        // The heads-up display outlives the stages, and is looked for once, even where there is none.
        if (!_wereBandsSought)
            FindBands();
        var (low, high) = (0f, (float)Host.Height);
        foreach (var widget in _topBar)
        {
            if (widget.IsRunning && widget.ScreenRect is { IsEmpty: false } box)
                high = Math.Min(high, box.Min.Y);
        }
        if (_bottomStrip is { IsRunning: true } && _bottomStrip.ScreenRect is { IsEmpty: false } strip)
            low = Math.Max(low, strip.Max.Y);
        var height = Math.Max(1, Host.Height);
        return (low / height * 2 - 1, high / height * 2 - 1);
    }

    private void FindBands()
    {
        _wereBandsSought = true;
        if (World.Find<LevelText>(evenInactive: true)?.Node.Get<Widget>() is { } text)
            _topBar.Add(text);
        if (World.Find<LevelProgress>(evenInactive: true)?.Node.Get<Widget>() is { } progress)
            _topBar.Add(progress);
        foreach (var counter in World.All<BaseCurrencyCounter>(evenInactive: true))
            _topBar.Add(counter.Node.Get<Widget>());
        _bottomStrip = World.Find<BannerLoader>(evenInactive: true)?.Node.Get<Widget>();
    }

    /// <summary>Where on the ground the rays of a camera that looks down along +z at a fixed pitch meet it.</summary>
    private readonly struct Lens(Vector3 sight, float spread)
    {
        private readonly float _height = -sight.Y;
        private readonly float _back = sight.Z;
        private readonly float _pitch = MathF.Atan2(-sight.Y, sight.Z);

        /// <summary>How far along z, from the point aimed at, the ground lies at this screen height (-1 to 1).</summary>
        public float GroundAt(float screenHeight)
        {
            var below = _pitch - MathF.Atan(screenHeight * spread);
            return _height / MathF.Tan(MathF.Max(below, 0.05f)) - _back;
        }
    }
}
