namespace Yunji.Server;

/// <param name="Attempt">Made by the game for each code it redeems, and sent again until the game has stored the awards.</param>
/// <param name="RepeatFlag">The code was spent by an earlier sending of the same attempt, whose reply the game never had.</param>
sealed record GiftCode(string? Code, string? Awards, string? Attempt = null, bool RepeatFlag = false);

/// <param name="awardsByCode">Each code's awards as the game reads them.</param>
sealed class GiftCodes(Database db, Dictionary<string, string> awardsByCode)
{
    public GiftCode Redeem(Role role, GiftCode gift)
    {
        var code = gift.Code?.Trim() ?? "";
        var attempt = Check.Name(gift.Attempt);
        return db.Transact(() =>
        {
            if (attempt != "" && AwardedFor(role, code, attempt) is { } awarded) return new GiftCode(code, awarded, attempt, RepeatFlag: true);
            if (!awardsByCode.TryGetValue(code, out var awards)) throw Refusal.NotFound("礼包码不存在");
            if (db.Execute("INSERT OR IGNORE INTO redeemed (role, code) VALUES (?1, ?2)", role.Id, code) == 0)
                throw new Refusal(StatusCodes.Status409Conflict, "该礼包码已经兑换过了");
            if (attempt != "")
                db.Execute("INSERT INTO gift_attempts (role, code, attempt, awards) VALUES (?1, ?2, ?3, ?4)", role.Id, code, attempt, awards);
            return new GiftCode(code, awards, attempt);
        });
    }

    /// <summary>The very awards of that attempt, even if the code has since been given others or been taken away.</summary>
    string? AwardedFor(Role role, string code, string attempt) => db.First(
        "SELECT awards FROM gift_attempts WHERE role = ?1 AND code = ?2 AND attempt = ?3", row => row.GetString(0), role.Id, code, attempt);
}
