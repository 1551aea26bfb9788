/*
 * Assembles the five camp templates, each from a method that runs in three steps: create a
 * CampDraft with its ground and furniture, add the matching course, then finish it for the unit it
 * trains. The finishing call returns the camp's root node, so it comes last. Build kind, course
 * and trained unit are chosen separately here and have to agree.
 */
namespace Korvath.Content.Templates.Economy;

/// <summary>The training camps.</summary>
public static class Camps
{
    public static readonly Template Solder = new("Rifle camp", RifleCamp);
    public static readonly Template MachineGun = new("Machine-gun camp", MachineGunCamp);
    public static readonly Template Grenadier = new("Grenadier camp", GrenadierCamp);
    /// <summary>
    /// The two works share one method and differ in the build kind passed on. The lambda is there
    /// to bind that argument, since the other templates take a method without parameters.
    /// </summary>
    public static readonly Template Tank = new("Tank works", () => TankWorks(BuildType.TrainingTank));
    public static readonly Template Tank_1 = new("Second tank works", () => TankWorks(BuildType.TrainingTank_1));

    private static Node RifleCamp()
    {
        var camp = new CampDraft(BuildType.TrainingSolder, CampPlan.AxisX, Grounds.Track, CourseModels.Drill);
        Courses.AddDrill(camp);
        return camp.FinishForInfantry(BotType.Solder, abreast: 4, Palette.Orange);
    }

    private static Node MachineGunCamp()
    {
        var camp = new CampDraft(BuildType.TrainingMachineGun, CampPlan.AxisX, Grounds.Mire, CourseModels.UnderFire);
        Courses.AddUnderFire(camp);
        return camp.FinishForInfantry(BotType.MachineGun, abreast: 3, Palette.DarkBlue);
    }

    private static Node GrenadierCamp()
    {
        var camp = new CampDraft(BuildType.TrainingGrenadier, CampPlan.AxisX, Grounds.Minefield, CourseModels.Mined);
        Courses.AddMinefield(camp);
        return camp.FinishForInfantry(BotType.Grenadier, abreast: 3, Palette.Blue);
    }

    private static Node TankWorks(BuildType kind)
    {
        var camp = new CampDraft(kind, CampPlan.WorksX, Grounds.Apron, CourseModels.TankYard);
        Courses.AddTankDrill(camp);
        return camp.FinishForTanks();
    }
}
