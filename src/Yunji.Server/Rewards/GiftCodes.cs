namespace Yunji.Server;

sealed record GiftCode(string? Code, string? Awards);

/// <param name="awardsByCode">Each code's awards as the game reads them.</param>
sealed class GiftCodes(Database db, Dictionary<string, string> awardsByCode)
{
    public GiftCode Redeem(Role role, string? code)
    {
        code = code?.Trim() ?? "";
        if (!awardsByCode.TryGetValue(code, out var awards)) throw Refusal.NotFound("礼包码不存在");
        if (db.Execute("INSERT OR IGNORE INTO redeemed (role, code) VALUES (?1, ?2)", role.Id, code) == 0)
            throw new Refusal(StatusCodes.Status409Conflict, "该礼包码已经兑换过了");
        return new(code, awards);
    }
}
