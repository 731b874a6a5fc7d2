using System.Globalization;

namespace Fortyard.Game;

/// <summary>Named time stamps, for cool-downs that outlast the process.</summary>
public sealed class TimeManage : SceneSingle<TimeManage>
{
    /// <summary>Minutes and seconds without padding, or "0" when the time is up.</summary>
    public static string ShowCountDown(float timenum) => timenum <= 0 ? "0" : $"{(int)timenum / 60}:{(int)timenum % 60}";

    public void SaveNowTime(string timename) =>
        Stamp(timename).Value = Time.DeviceNow.DateTime.ToString(CultureInfo.InvariantCulture);

    /// <summary>The whole seconds since a stamp; 0 when there is none that can be read.</summary>
    public int CheckTime(string timename) =>
        DateTime.TryParse(Stamp(timename).Value, CultureInfo.InvariantCulture, out var stamp)
            ? int.CreateSaturating((Time.DeviceNow.DateTime - stamp).TotalSeconds)
            : 0;

    static TextSetting Stamp(string name) => new(RecorderKey.SaveLastTimeTo + name);
}
