/*
 * Checks the user area of ZUVSDK: exchange codes, profile, mail, sharing, ranks, events and
 * toasts. A test makes a request, plays Java's answer by delivering it to the receiver that the
 * request named, and reads the outcome from answers. Some requests name a receiver of their own,
 * while others are answered through the lasting SDKLinkUI under a method name passed to Java.
 * Failures of the Java side must not reach the caller.
 */
using Fortyard.Game.PublisherSdk;

namespace Fortyard.Game.Tests;

public sealed class SdkUserTests
{
    readonly SdkRig rig;
    readonly ScriptedBridge java;
    readonly List<object?> answers = [];

    public SdkUserTests() => rig = SdkRig.OnAndroid(out java);

    static User User => ZUVSDK.user;

    /// <summary>
    /// Three outcomes are told apart. An accepted status with a sound list gives items, even if
    /// there are none; a refusal, missing data or text that is no object gives null items. With no
    /// status or a broken entry the callback does not run at all, which the expected null stands
    /// for.
    /// </summary>
    [Theory]
    [InlineData("""{"status": "1", "data": ["1_0_100", "1_1_5"]}""", "2 items")]
    [InlineData("""{"status": "1", "data": []}""", "0 items")]
    [InlineData("""{"status": "0", "data": ["1_0_100"]}""", "refused")]
    [InlineData("""{"status": "1"}""", "refused")]
    [InlineData("[]", "refused")]
    [InlineData("", "refused")]
    [InlineData("""{"data": ["1_0_100"]}""", null)]
    [InlineData("""{"status": "1", "data": ["1_0"]}""", null)]
    public void An_exchange_code_is_answered_at_most_once(string answer, string? expected)
    {
        User.getCDKey("GIFT", (_, items) => answers.Add(items is null ? "refused" : $"{items.Count} items"));

        java.AnswerCode(answer);
        java.AnswerCode(answer);

        // SingleOrDefault throws on two entries, so it also proves that the repeated answer was
        // ignored.
        Assert.Equal(expected, answers.SingleOrDefault());
    }

    [Fact]
    public void An_exchange_code_stays_out_of_the_log_even_when_the_answer_repeats_it()
    {
        const string answer = """{"status": 1, "code": "SECRET", "data": ["1_0_100"]}""";

        User.getCDKey("SECRET", (_, _) => { });
        java.AnswerCode(answer);
        // Without a callback the answer comes to the general receiver instead, a second path on
        // which the code could slip into the log.
        User.getCDKey("SECRET");
        SdkReceiver.Deliver("JavaCallback11", "onGotCDKey", answer);

        Assert.DoesNotContain("SECRET", string.Concat(rig.LogLines), StringComparison.Ordinal);
    }

    /// <summary>
    /// Empty text and status 1 mean success, while another status or cut-off JSON means failure. An
    /// array is reported as neither, so the callback does not run.
    /// </summary>
    [Theory]
    [InlineData("", true)]
    [InlineData("""{"status": 1}""", true)]
    [InlineData("""{"status": "2"}""", false)]
    [InlineData("""{"status": """, false)]
    [InlineData("[1, 2]", null)]
    public void A_profile_update_reports_its_status_and_leaves_the_link_listening(string answer, bool? expected)
    {
        User.updateUserInfo("Ann", "555", (success, _) => answers.Add(success));

        SdkReceiver.Deliver("SDKLinkUI", "OnResult", answer);
        // Empty text would report success if the request were still open. In the array row it must
        // stay silent too, so even an unreported answer uses the request up.
        SdkReceiver.Deliver("SDKLinkUI", "OnResult", "");
        // The same receiver must still handle other messages after the answer, which the one item
        // below proves.
        SdkReceiver.Deliver("SDKLinkUI", "reduceUserItems", "5_2");

        // Java takes the two values in the opposite order to updateUserInfo.
        Assert.Equal("""updateUserInfo("555", "Ann", "OnResult")""", java.Calls[0].ToString());
        Assert.Equal(expected, answers.SingleOrDefault());
        Assert.Single(rig.Items);
    }

    [Fact]
    public void Each_request_hears_the_answer_sent_to_its_receiver()
    {
        // Both mail requests share one receiver name, so the single "mail" message below answers
        // the two of them.
        User.getMailList(answers.Add);
        User.getMailList(answers.Add);
        User.sendGameRequest("join", count => answers.Add(count));
        User.shareFackbook(shared => answers.Add(shared), "a.png");
        User.uploadRankScore(70, answers.Add);
        User.getRankData(answers.Add);

        SdkReceiver.Deliver("getMailList_Callback_", "OnResult", "mail");
        // "many" is no number, and the request is answered with 0 rather than left waiting.
        SdkReceiver.Deliver("App_Request_Facebook_Callback_", "OnResult", "many");
        SdkReceiver.Deliver("Share_Facebook_Callback_", "OnResult", "1");
        SdkReceiver.Deliver("SDKLinkUI", "OnUploadRankScoreResultReceiver", "uploaded");
        SdkReceiver.Deliver("SDKLinkUI", "OnGetRankDataResultReceiver", "ranks");

        Assert.Equal(["mail", "mail", 0, true, "uploaded", "ranks"], answers);
        Assert.Equal(
            """
            getAllMailListT("getMailList_Callback_")
            getAllMailListT("getMailList_Callback_")
            sendGameRequest("App_Request_Facebook_Callback_", "join")
            shareFBWithCallback("Share_Facebook_Callback_", false, "a.png")
            uploadRankScoreT(70, "OnUploadRankScoreResultReceiver")
            getRanksDataT("OnGetRankDataResultReceiver")
            """,
            string.Join('\n', java.Calls));
    }

    [Fact]
    public void Events_toasts_and_the_country_survive_a_failing_sdk()
    {
        // Makes all five Java methods throw. The User calls must swallow that, with getCountry
        // falling back to empty text.
        java.Broken.UnionWith(["sendFBEvent", "sendFBValueEvent", "showToastT", "showDialog", "getCountryCode"]);

        User.sendFBEvent("won", new Dictionary<string, string> { ["rank"] = "3" });
        User.sendFBEvent("paid", 1.5);
        User.showToast("hello");
        User.showTipsDialog("tip");

        Assert.Equal("", User.getCountry());
        // The dictionary travels to Java as one JSON text.
        Assert.Equal(["won", """{"rank":"3"}"""], java.Calls[0].Arguments);
        // Shows that every broken method was really tried, so the test cannot pass through calls
        // that were skipped.
        Assert.Equal(java.Broken, java.Calls.Select(call => call.Method).ToHashSet());
    }

    [Fact]
    public void A_player_record_is_read_from_a_json_object_only()
    {
        // A number is accepted as the player id and turned into text, and the missing last field
        // becomes empty.
        Assert.Equal(new("Ann", "7", ""), PlayGameUserInfo.Parse("""{"displayName": "Ann", "playerId": 7}"""));
        Assert.Null(PlayGameUserInfo.Parse("[]"));
    }
}
