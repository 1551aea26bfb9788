/*
 * Adds a row for each network the mediation service lists whenever the view activates. Construct
 * has to run first, since _mediation starts as null.
 */
namespace Korvath.Services.Debugging.SdkInformation;

public sealed class MediationInformationView : InformationView
{
    public required Template adapterPanel;

    private IAdMediation _mediation = null!;

    public void Construct(IAdMediation mediation) => _mediation = mediation;

    protected override void OnActivate()
    {
        foreach (var (name, version) in _mediation.Networks)
            AddPanel<MediationAdapterDataPanel>(adapterPanel).Init(name, version);
    }
}
