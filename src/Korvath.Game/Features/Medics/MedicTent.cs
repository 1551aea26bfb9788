/*
 * Links the medic, the healing queue and the show at the tent. Build spawns the medic and
 * registers both with MedicController, which from then on drives the tent from its Tick through
 * Stop, UpdateProgress and SpawnBot. The medic calls AddWounded on each delivery.
 */
namespace Korvath.Features.Medics;

public sealed class MedicTent : BaseBuild
{
    public required Template medicPrefab;
    public required Node medicSpawnPoint;

    /// <summary>Where the medic brings the wounded.</summary>
    public required Node woundedPoint;
    public required Node curedSpawnPoint;

    private MedicController _medicController = null!;
    private GameSettings _gameSettings = null!;
    private Tent_Anim _tentAnim = null!;
    private Slider _progressSlider = null!;

    public Vector3 WoundedPoint => woundedPoint.Position;

    public void Construct(MedicController medicController, GameSettings gameSettings)
    {
        _medicController = medicController;
        _gameSettings = gameSettings;
    }

    public override void Build(BuildData data)
    {
        // The animation and the slider are fetched before the tent is registered, since the
        // controller's calls to Stop and UpdateProgress use them.
        _tentAnim = Node.Get<Tent_Anim>();
        _progressSlider = Node.GetBelow<Slider>();
        _progressSlider.Node.Active = false;
        var medic = medicPrefab.Spawn<Medic>(medicSpawnPoint.Position, medicSpawnPoint.Rotation, Node);
        _medicController.Setup(this, medic);
        medic.Setup(this);
    }

    public void AddWounded(BotType botType)
    {
        // The controller queues the kind first, so its next Tick finds work and does not stop the
        // animation started here.
        _medicController.AddWounded(botType);
        _tentAnim.Play();
        _progressSlider.Node.Active = true;
    }

    public void Stop()
    {
        _tentAnim.Stop();
        _progressSlider.Node.Active = false;
    }

    public void SpawnBot(BotType bot, BotPlaceSlot slot)
    {
        // With no template for the kind, nothing is spawned and the slot is left untouched.
        if (_gameSettings.GetPlayerBot(bot) is not { } template)
            return;

        var soldier = template.Spawn<PlayerBot>(curedSpawnPoint.Position, curedSpawnPoint.Rotation);
        slot.SetupBot(soldier);
        soldier.GoToBotPlaceSlot(slot, isMove: true);
    }

    public void UpdateProgress(float value) => _progressSlider.Value = value;
}
