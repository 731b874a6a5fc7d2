namespace Fortyard.Game.PublisherSdk;

/// <summary>Takes the raw answer to an exchange code and its items, which are null when the code brought nothing.</summary>
public delegate void CDKeyCallback(string? message, List<GRewardItem>? items);
