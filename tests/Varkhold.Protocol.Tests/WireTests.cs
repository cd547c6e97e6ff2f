/*
 * Pins how messages between game and server are written and read. Cards, players and runs go
 * through JsonHelper, error answers through NetRequestException, and names and glory through the
 * rules that belong to them. The expected values are part of the contract: renaming a member or
 * changing a default shows up here.
 */
using System.Text.Json;

namespace Varkhold.Protocol.Tests;

public class WireTests
{
    [Fact]
    public void Owned_cards_keep_their_class_and_its_members()
    {
        NetCCGItem[] cards =
            [new NetUnit { count_golden = 2 }, new NetDungeonSkin { count_normal = 3, associatedDungeons = [7] }];

        // Read as the base class, so the concrete class has to come from the JSON itself.
        var read = JsonHelper.ArrayFromJson<NetCCGItem>(JsonHelper.ToJson(cards));

        Assert.Equal(2, Assert.IsType<NetUnit>(read[0]).count_golden);
        // One of the three skins is taken by a dungeon, which leaves two.
        Assert.Equal(2, Assert.IsType<NetDungeonSkin>(read[1]).RemainingCount_normal());
    }

    /// <summary>
    /// Even a bare null has to throw, where System.Text.Json by itself would return a null
    /// reference.
    /// </summary>
    [Theory]
    [InlineData("""{"ccgiType":"unit"}""")]
    [InlineData("""{"ccgiType":"HeadEquipment"}""")]
    [InlineData("""{"ccgiType":null}""")]
    [InlineData("{}")]
    [InlineData("[]")]
    [InlineData("null")]
    public void What_is_no_gear_cannot_be_read_as_gear(string json) =>
        Assert.Throws<JsonException>(() => JsonHelper.FromJson<NetGear>(json));

    [Fact]
    public void Members_are_matched_in_any_case_and_missing_ones_keep_their_value()
    {
        // The 400 and the -1 are absent from the text and come from the defaults of NetPlayer.
        var player = JsonHelper.FromJson<NetPlayer>("""{"COINS":5,"unheardOf":{}}""");

        Assert.Equal((5, 400, -1), (player.coins, player.tutorial, player.unclaimedSeasonalRewardRankId));
    }

    [Fact]
    public void A_run_is_sent_with_its_whole_glory_last_and_without_its_bookkeeping()
    {
        var run = new NetDungeonPlaythroughDetails { gloryGained_float = 7.9f, challengesFulfilled = { [3] = 1 } };

        var json = JsonHelper.ToJson(run);

        // The fraction is cut off, not rounded: 7.9 is sent as 7.
        Assert.EndsWith("\"encountersRawGlory\":[],\"gloryGained\":7}", json);
        Assert.Contains("\"challengesFulfilled\":{\"3\":1}", json);
    }

    /// <summary>
    /// The kind is the last dotted part before the first colon, in any case; what follows is kept
    /// as it is, with its space and further colons. Nothing after the colon gives null, and a
    /// number such as 5 is not accepted as an enum value.
    /// </summary>
    [Theory]
    [InlineData("InvalidIdException", NetRequestExceptionType.InvalidIdException, null)]
    [InlineData(" a.b.dungeonnotfoundexception: 4:2", NetRequestExceptionType.DungeonNotFoundException, " 4:2")]
    [InlineData("a.IllegalNameException:", NetRequestExceptionType.IllegalNameException, null)]
    [InlineData("a.5:x", NetRequestExceptionType.Unknown, "x")]
    [InlineData("", NetRequestExceptionType.Unknown, null)]
    public void An_error_answer_gives_its_kind_and_content(string answer, NetRequestExceptionType kind, string? content)
    {
        var error = new NetRequestException(answer);

        Assert.Equal((kind, content), (error.exceptionType, error.exceptionContent));
    }

    [Fact]
    public void An_account_mismatch_keeps_the_other_accounts_password_out_of_its_message()
    {
        var answer = NetRequestExceptionType.AccountMismatchException.ToErrorAnswer("""{"playerId":7,"password":"s3cret"}""");

        var error = new NetRequestException(answer);

        // The content must still hold the password, since the receiver logs in with it; only the
        // printed form leaves it out.
        Assert.Contains("s3cret", error.exceptionContent);
        Assert.DoesNotContain("s3cret", error.ToString());
    }

    /// <summary>
    /// The cleaned name comes back even when it is refused. Three spaces shrink to two, which a
    /// player's name may not contain, while two spaces and a tab become one.
    /// </summary>
    [Theory]
    [InlineData(true, "  ab_1  ", NameFault.None, "ab_1")]
    [InlineData(true, "a   b", NameFault.UnallowedCharacters, "a  b")]
    [InlineData(true, "ab", NameFault.TooShort, "ab")]
    [InlineData(false, " Žár  \tи лёд!\n", NameFault.None, "Žár и лёд!")]
    [InlineData(false, "a_b", NameFault.UnallowedCharacters, "a_b")]
    [InlineData(false, "123456789012345678901", NameFault.TooLong, "123456789012345678901")]
    public void Names_are_cleaned_and_then_checked(bool ofPlayer, string name, NameFault fault, string cleaned) =>
        Assert.Equal((fault, cleaned), (ofPlayer ? NameRule.Player : NameRule.Dungeon).Check(name));

    /// <summary>
    /// The first point costs 2000 and the second 2400, so 2500 gives one point and 500 towards the
    /// next. Of 7500 the remaining 3100 are dropped, as there is no third point, and a negative
    /// amount counts as nothing.
    /// </summary>
    [Theory]
    [InlineData(1999, 0, 1999)]
    [InlineData(2500, 1, 500)]
    [InlineData(7500, 2, 0)]
    [InlineData(-5, 0, 0)]
    public void Glory_carries_over_from_one_skill_point_to_the_next(long glory, int points, long towardsNext)
    {
        var progress = new NetAvatarsProgress();

        progress.AddGlory(Avatar.AV3, glory, [2000, 2400]);

        Assert.Equal((points, towardsNext), (progress.skillPoints[2], progress.gloryNow[2]));
    }
}
