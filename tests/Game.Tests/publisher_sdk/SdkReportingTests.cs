/*
 * Checks that the log and analytics methods of ZUVSDK turn into the right Java calls. Each test
 * makes one or more reports and compares the bridge's whole record with the expected calls written
 * as text. Order and count therefore matter as much as the values: a call too many, too few or out
 * of place fails. The record starts empty, because the rig clears the calls of the SDK's start.
 */
using Fortyard.Game.PublisherSdk;

namespace Fortyard.Game.Tests;

public sealed class SdkReportingTests
{
    const string Logs = "com.games.gp.sdks.account.log.LogAPI";

    readonly ScriptedBridge java;

    public SdkReportingTests() => SdkRig.OnAndroid(out java);

    [Fact]
    public void A_play_log_is_filled_in_order()
    {
        // Fractions are cut, not rounded: 45.9 is sent as 45 and 30.9 as 30. The road name 6 is no
        // argument but the level that the rig's GetGameLevel gives for isMax false.
        ZUVSDK.SendGameOverLog(true, revieveCount: 2, distance: 30.9f, score: 45.9f, gameTimeSeconds: 60, coinCollection: 7);

        AssertSent(Logs, """
            initLogT(1) setDeathScore(45) setDeathDistance(30) setDeathRoadName(6) setDeathRevieveCount(2)
            setDeathCoinCollection(7) setDeathGameTime(60) setDeathResult(1) sendLog(1)
            """);
    }

    [Fact]
    public void A_consumption_log_is_filled_in_order()
    {
        // The 40 sent as the maximum level comes from the rig's GetGameLevel for isMax true.
        ZUVSDK.SendConsumeLog(isBuyItem: true, costCount: 500, coinOrDiamondId: 3, itemIdFor: 12, consumePath: 7);

        AssertSent(Logs, """
            initLogT(2) setConsumeHeroId("1_12") setConsumeCardNum(3) setConsumeItemId(12) setConsumeDiamondNum(500)
            setConsumePath(7) setConsumeMaxLevel(40) sendLog(2)
            """);
    }

    [Fact]
    public void A_page_log_is_filled_in_order()
    {
        ZUVSDK.SendPageLog(isPage: false, "yard", "shop", "tab");

        AssertSent(Logs, """initLogT(8) setPageType(2) setPageFrom("yard") setPageTo("shop") setPageRemark("tab") sendLog(8)""");
    }

    [Fact]
    public void Analytics_events_carry_their_flag_as_a_number()
    {
        ZUVSDK.analys.SendLog("a", "b", "c");
        ZUVSDK.analys.SendStreamEvent("start", "p", newUserEvent: true);
        ZUVSDK.analys.SendStreamEventJson("end", "{}", newUserEvent: false);

        AssertSent(
            "com.games.gp.sdks.analysis.Analystics",
            """Send("a", "b", "c") sendStreamEvent("start", "p", 1) SendStreamEventJson("end", "{}", 0)""");
    }

    void AssertSent(string javaClass, string calls)
    {
        // The expected text may be wrapped over lines, as its line breaks become the spaces that
        // separate the calls. Text arguments appear in quotes, so "1" and 1 differ.
        Assert.Equal(calls.ReplaceLineEndings(" "), string.Join(' ', java.Calls));
        Assert.All(java.Calls, call => Assert.Equal(javaClass, call.Class));
    }
}
