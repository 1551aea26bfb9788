/*
 * Panel ids, used as integers: Menu is 0, Store is 4.
 */
namespace Korvath.Ui.Panels;

public enum UiPanelType
{
    None = -1,
    Menu,
    Game,
    Win,
    Lost,
    Store,
}
