/*
 * Lists the steps in playing order, which matters because GoOn adds one to reach the next.
 */
namespace Korvath.Ui.Tutorials;

public enum TutorialState
{
    None,
    CollectTags,
    BuildBuilding,
    ShowRecruiters,
    PickUpRecruiters,
    TrainRecruiters,
    ShowEnemy,
    FightEnemy,
    WaitKillEnemy,
    CaptureFlag,
    Completed,
}
