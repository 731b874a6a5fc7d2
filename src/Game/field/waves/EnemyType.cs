/*
 * Separates the boss, whose arrival at the yard fails the challenge, from those whose arrival
 * starts the sweep.
 */
namespace Fortyard.Game;

public enum EnemyType
{
    Normal,
    Elite,
    Boss,
}
