namespace Fortyard.Playtest;

/// <summary>What a sensible player does about one feature, by taps and drags alone.</summary>
interface IHabit
{
    /// <summary>
    /// Called about once a second, whatever is on screen. Does the feature's business if there is any and it can be reached
    /// (answers its popup, follows its tutorial step, claims its reward, plays its mode to the end), and says whether it did
    /// anything.
    /// </summary>
    bool Attend(TestGame game);
}
