using System.Globalization;

namespace Fortyard.Game.Tests;

/// <summary>One call that a <see cref="ScriptedBridge"/> has taken.</summary>
public sealed record JavaCall(string Class, string Method, object[] Arguments)
{
    /// <summary>Reads like code, so that the type of each argument shows: <c>setPageTo("shop")</c>, <c>sendLog(8)</c>.</summary>
    public override string ToString() => $"{Method}({string.Join(", ", Arguments.Select(Literal))})";

    static string? Literal(object argument) => argument switch
    {
        string text => $"\"{text}\"",
        bool flag => flag ? "true" : "false",
        _ => Convert.ToString(argument, CultureInfo.InvariantCulture),
    };
}
