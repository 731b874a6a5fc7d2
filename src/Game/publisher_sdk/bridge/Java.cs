namespace Fortyard.Game.PublisherSdk;

/// <summary>The current world's Java runtime.</summary>
static class Java
{
    public static bool IsPresent => World.Current.Find<IJavaBridge>() is not null;

    public static IJavaBridge Bridge => World.Current.Find<IJavaBridge>() ?? throw new JavaException("There is no Java runtime.");

    /// <summary>Makes a call whose failure must not reach the game, and tells whether it went through.</summary>
    public static bool Try(Action call)
    {
        try
        {
            call();
            return true;
        }
        catch (JavaException exception)
        {
            Log.Error($"A Java call failed: {exception.Message}");
            return false;
        }
    }

    /// <summary>Asks for a text that is empty when the call fails.</summary>
    public static string TextOrEmpty(Func<string?> call)
    {
        string? text = null;
        Try(() => text = call());
        return text ?? "";
    }
}
