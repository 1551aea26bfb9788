/*
 * The states of UiController, which holds None until its first set.
 */
namespace Korvath.Ui.Screens;

public enum UiState
{
    None,
    Game,
    Win,
    Save,
    Arty,
    Sniper,
    Bazooka,
}
