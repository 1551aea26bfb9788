namespace Korvath.Core.Signals;

/// <summary>Asks for a pile of as many coins as the record's value.</summary>
public readonly record struct GenerateStackSignal(Vector3 Position, CurrencyData Data);

/// <summary>A camp took recruits in while a tutorial was running.</summary>
public readonly record struct TutorialAddBotSignal;

public readonly record struct TutorialFirstRecruitArrivedSignal;

public readonly record struct TutorialFirstUpgradePopupOpenSignal;

/// <summary>The last coin of a pile was picked up.</summary>
public readonly record struct TutorialStackCollectSignal;
