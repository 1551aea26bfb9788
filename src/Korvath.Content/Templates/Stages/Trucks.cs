/*
 * Builds the truck as a model whose named body and axles are moved by one clip, with two dust
 * emitters beside it that LevelTransferTruck receives.
 */
using Korvath.Content.Clips;
using Korvath.Content.Models.Stages;

namespace Korvath.Content.Templates.Stages;

public static class Trucks
{
    public static readonly Template Transfer = new("Transfer truck", MakeTruck);

    private static Node MakeTruck()
    {
        var root = new Node("Truck");
        var model = root.Child("Model").With(new ContactBlob { Size = new(1.3f, 2.1f) });
        model.Child(StageClips.Body).Add(new MeshView { Mesh = TruckModel.Body });
        // The names are those that the clip looks for, so they must come from StageClips.
        AddAxle(model, StageClips.FrontAxle, TruckModel.AxleZ);
        AddAxle(model, StageClips.RearAxle, -TruckModel.AxleZ);
        model.Add(new ClipPlayer(StageClips.Truck));
        return root.With(new LevelTransferTruck { wheelFx = [AddDust(root, -1), AddDust(root, 1)] });
    }

    private static void AddAxle(Node model, string name, float z) =>
        model
            .Child(name, new(0, TruckModel.WheelRadius, z))
            .Add(new MeshView { Mesh = TruckModel.Axle, CastsShadow = false });

    private static ParticleEmitter AddDust(Node root, int side)
    {
        // Hung from the root, not the model, so the clip does not shake the dust. A side of -1 or
        // 1 picks the wheel.
        var dust = root.Attach(Plumes.DustTrail.Draft());
        dust.LocalPosition = new Vector3(side * TruckModel.WheelX, 0.1f, -1.3f);
        return dust.Get<ParticleEmitter>();
    }
}
