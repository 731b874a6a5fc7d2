namespace Fortyard.Game.PublisherSdk;

/// <summary>Takes an ad's outcome. The value is the seconds of a cool-down or the amount of an app-wall reward, else 0.</summary>
public delegate void AdCallback(bool result, PushType type, AdPlayResultCode code, int value);
