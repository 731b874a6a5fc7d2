namespace Fortyard.Game.PublisherSdk;

/// <summary>Picks each area's implementation on first use and keeps it: Android where there is Java, else stand-alone.</summary>
public static class ZUVControl
{
    public static UPlatType mPlat => UPlatType.GP;

    static Areas Chosen => World.Current.Shared<Areas>();

    public static IUser getUserImpl() => Chosen.User ??= Java.IsPresent ? new User_GP() : new User_Editor();

    public static IPush getPushImpl() => Chosen.Push ??= Java.IsPresent ? new Push_GP() : new Push_Editor();

    public static ILog getLogImpl() => Chosen.Logs ??= Java.IsPresent ? new Log_GP() : new Log_Editor();

    public static IAnaly getAnalyImpl() => Chosen.Analytics ??= Java.IsPresent ? new Analy_GP() : new Analy_Editor();

    sealed class Areas
    {
        public IUser? User;
        public IPush? Push;
        public ILog? Logs;
        public IAnaly? Analytics;
    }
}
