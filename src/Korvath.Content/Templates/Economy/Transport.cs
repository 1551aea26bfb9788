using Korvath.Content.Clips;
using Korvath.Content.Models.Economy;

namespace Korvath.Content.Templates.Economy;

/// <summary>The bus and its station.</summary>
public static class Transport
{
    /// <summary>How far from the middle of the road a station stands.</summary>
    public const float StationZ = 4.6f;

    /// <summary>With a longer one, a stage's first bus would start too late to brake for the first stop.</summary>
    internal const float LongestBrakingWay = 12;

    public static readonly Template Bus = new("Bus", MakeBus);
    public static readonly Template Station = new("Bus station", MakeStation);

    /// <summary>Waiting recruits at each step of the station's ladder.</summary>
    internal static readonly int[] StopCapacities = [4, 8, 12];

    private const int StopRows = 2;
    private const float StopSpacing = 0.78f;

    /// <summary>
    /// The waiting field stands behind the pavement, so that the way from it to the camps behind is open, and a whole
    /// body's width behind the upgrades, which stand on the pavement before it.
    /// </summary>
    private static readonly Vector3 StopPlace = new(0, 0, 2.12f);

    /// <summary>The upgrades, on the pavement before the field and so off every way that the hero walks to it.</summary>
    private static readonly Vector3 UpgradesPlace = new(0.3f, 0, -1);

    /// <summary>The shelter stands on the pavement too, beside the upgrades and clear of the way off the bus.</summary>
    private static readonly Vector3 ShelterPlace = new(-2.8f, 0, -1.2f);

    /// <summary>
    /// Low over the end of the field that grows, toward the road: the other end lies before the upgrades of the camp
    /// that stands behind a station on the left.
    /// </summary>
    private static readonly Vector3 BadgeFromCorner = new(1.1f, 1.2f, -1.2f);

    /// <summary>How far behind the middle of the field the bus halts, so that its door opens before the field.</summary>
    private const float DoorBehindHalt = 1.1f;

    /// <summary>A bus halts with its low bonnet before the stop, so as not to hide those who get off.</summary>
    private const float HaltX = -2.1f;
    private const float BusLine = Lane.BusZ - StationZ;

    /// <summary>The length of a bus's feeler and of a stop's trigger.</summary>
    private const float MarkLength = 1;

    private static Node MakeBus()
    {
        var bus = new Node("Bus") { Layer = GameLayers.Traffic };

        // Set back so that it first touches a stop's trigger when the bus is level with it.
        var feeler = bus.Add(
            new BoxHull
            {
                IsTrigger = true,
                Size = new(1, 1, MarkLength),
                Centre = new(0, 0.5f, -MarkLength),
            }
        );

        var model = bus.Child("Model").With(new ContactBlob { Size = new(1.9f, 3.7f) });
        model.Child(BusClips.Body).Add(new MeshView { Mesh = BusModels.Body });
        foreach (var z in (float[])[BusModels.FrontAxle, BusModels.RearAxle])
        {
            model
                .Child("Axle", new(0, BusModels.WheelRadius, z))
                .With(new MeshView { Mesh = BusModels.Axle, CastsShadow = false })
                .Add(new RollingWheel { radius = BusModels.WheelRadius });
        }
        model.Attach(Plumes.Exhaust.Draft()).LocalPosition = new(0.6f, 0.45f, -3);

        return bus.With(
            new ComingTransport
            {
                anim = model.Add(new ClipPlayer(BusClips.Graph)),
                feeler = feeler,
                exitPoint = bus.Child("Door", new(-0.7f, 0, 1)),
            }
        );
    }

    private static Node MakeStation()
    {
        var root = new Node("Bus station");
        var shelter = root.Child("Shelter", ShelterPlace);
        var model = shelter
            .Child("Model")
            .With(new MeshView { Mesh = StopModels.Shelter })
            .With(new ContactBlob { Size = new(2, 1), Alpha = 0.4f })
            .With(new SeeThroughOverHero());
        model.Child("Sign", new(-1.95f, 0, -0.1f)).Add(new MeshView { Mesh = StopModels.Sign });
        shelter.Solid(new(2.8f, 2, 0.8f), new(0, 1, 0.1f));

        var station = root.Child("Station", new(0, 0, BusLine)).With(new TransportStation());
        station.Layer = GameLayers.Traffic;
        station.Add(
            new BoxHull
            {
                IsTrigger = true,
                Size = new(MarkLength, 2, 4),
                Centre = new(HaltX, 0, 0),
            }
        );
        var bay = station
            .Child("Bay", new(HaltX, 0, 0))
            .With(new MeshView { Mesh = StopModels.Bay, Material = Material.Decal });

        var stop = root.Child("Stop", StopPlace).With(new CreateBotZone { botType = BotType.Recruit });
        stop.Spot(1, 1, Vector3.Zero);
        var slots = new SlotGrid(
            stop,
            StopCapacities[^1],
            StopSpacing,
            i => new(0.6f - i / StopRows * StopSpacing, 0.45f - i % StopRows * StopSpacing),
            SlotGrid.WaitingMark,
            yaw: 180
        );
        stop.CapacityBadge(Vector3.Zero);

        root.Upgrades(UpgradesPlace, Vendors.AddStill, Ladders.Station, Ladders.Transport);
        var halt = root.Child("Halt");
        root.Grows(model, stop, bay, root.GetBelow<UpgradeStation>().Node);
        return root.With(
            new BusStation
            {
                stationUpgradeConfig = Ladders.Station,
                transportUpgradeConfig = Ladders.Transport,
                upgradeSets = [.. StopCapacities.Select((count, step) => StopLayout(slots, count, step))],
                frame = SlotGrid.AddFrame(stop),
                roadStop = bay,
                busStop = halt,
                station = station,
            }
        );
    }

    private static InputUpgradeStationSet StopLayout(SlotGrid slots, int count, int step)
    {
        var set = slots.Fit(new InputUpgradeStationSet(), count, badgeFromCorner: BadgeFromCorner);
        return set with
        {
            BusStopPosition = new(set.FramePosition.X + DoorBehindHalt, 0, 0),
            CapacityViewPosition = set.CapacityViewPosition with
            {
                X = set.FramePosition.X - set.FrameSize.X / 2 - BadgeFromCorner.X,
            },
            RoadStopScale = new(1 + step * 0.08f, 1, 1),
        };
    }
}
