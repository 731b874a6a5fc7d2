/*
 * Grades a task's claim button; AchieveData.State derives it afresh from saved progress.
 */
namespace Fortyard.Game;

public enum BuyBtnState
{
    CantGet,
    CanGet,
    Got,
}
