namespace Fortyard.Game.PublisherSdk;

/// <summary>Hears how one ad, banner or native ad has ended.</summary>
/// <param name="OnResultEvt">Takes the result, the ad's kind, the outcome, and the seconds or amount that go with it.</param>
public sealed class AdResultCallback(Action<bool, PushType, AdPlayResultCode, float> OnResultEvt) : SdkReceiver
{
    static readonly Dictionary<string, Outcome> Outcomes = new()
    {
        ["OnSuccess"] = new(true, AdPlayResultCode.成功),
        ["OnVIPSkip"] = new(true, AdPlayResultCode.VIP跳过),
        ["OnFail"] = new(false, AdPlayResultCode.未知),
        ["OnSkip"] = new(false, AdPlayResultCode.跳过),
        ["OnNoData"] = new(false, AdPlayResultCode.无数据),
        ["OnPlaying"] = new(false, AdPlayResultCode.其他广告播放中),
        ["OnLimit"] = new(false, AdPlayResultCode.上限),
        ["OnCD"] = new(false, AdPlayResultCode.CD, HasValue: true),
        ["OnZUVWallReward"] = new(true, AdPlayResultCode.成功, HasValue: true),
    };

    /// <summary>Whether it ends with its first answer, so that a repeated message cannot pay twice.</summary>
    public bool AnswersOnce { get; init; }

    protected override void Receive(string message, string text)
    {
        if (!Outcomes.TryGetValue(message, out var outcome) || Read(text, outcome.HasValue) is not ({ } kind, { } value))
            return;
        if (AnswersOnce)
            Close();
        OnResultEvt(outcome.Result, (PushType)kind, outcome.Code, value);
    }

    static (int? Kind, float? Value) Read(string text, bool hasValue)
    {
        if (!hasValue)
            return (SdkText.Integer(text), 0);
        return text.Split(SdkText.Separator) is [var kind, var value, ..]
            ? (SdkText.Integer(kind), SdkText.Number(value))
            : default;
    }

    readonly record struct Outcome(bool Result, AdPlayResultCode Code, bool HasValue = false);
}
