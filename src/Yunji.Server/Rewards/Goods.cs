using System.Globalization;
using System.Text.Json;
using System.Text.Json.Nodes;

namespace Yunji.Server;

/// <summary>Writes awards as the game's bag entries. The game builds a detail by its class, so only what varies is written.</summary>
static class Goods
{
    static readonly HashSet<string> Ungraded =
    [
        "Jade", "FairyStone", "DirectExp", "ContributeVal", "EnhancementStone", "StarStone", "Spirit", "BookFragment", "ExtendStone",
        "ElixirReset", "SkillExpBook", "Essence", "DaLouElixir", "AptitudeTicket", "PetTicket", "AdSkipCard",
    ];

    public static string ToJson(Award[] awards) => new JsonArray([.. awards.Select(Entry)]).ToJsonString(Wire.Json);

    /// <summary>
    /// Stored awards less those that the game would show as a nameless number: an entry whose detail names no kind of goods, or
    /// that counts nothing. This server writes none, but a row may have been written by hand or by another program.
    /// </summary>
    public static string Kept(string awards)
    {
        JsonArray entries;
        try
        {
            entries = JsonNode.Parse(awards) as JsonArray ?? [];
        }
        catch (JsonException)
        {
            return "[]";
        }
        var kept = entries.Where(Awardable).ToList();
        return kept.Count == entries.Count ? awards : new JsonArray([.. kept.Select(entry => entry!.DeepClone())]).ToJsonString(Wire.Json);
    }

    static bool Awardable(JsonNode? entry) =>
        entry is JsonObject { } fields && fields["detail"] is JsonObject detail && detail["$type"] is JsonValue kind
        && kind.GetValueKind() == JsonValueKind.String && fields["count"] is JsonValue count && Counted(count) >= 1;

    /// <summary>The game reads a count written as a number or as a text.</summary>
    static long Counted(JsonValue count) =>
        count.TryGetValue<long>(out var number) ? number
        : count.TryGetValue<string>(out var text) && long.TryParse(text, CultureInfo.InvariantCulture, out number) ? number : 0;

    static JsonObject Entry(Award award)
    {
        if (award.Count < 1) throw new ArgumentException($"The award \"{award.Id}\" needs a count of at least 1.");
        var kind = award.Id.Split('_')[0];
        var detail = Members(award.Id) ?? throw new ArgumentException($"\"{award.Id}\" is not among the goods that can be awarded.");
        detail.Insert(0, "$type", $"{kind}, Yunji");
        detail["id"] = award.Id;
        return new()
        {
            ["id"] = award.Id,
            ["count"] = award.Count.ToString(CultureInfo.InvariantCulture),
            ["type"] = $"{kind}, Yunji, Version=0.0.0.0, Culture=neutral, PublicKeyToken=null",
            ["detail"] = detail,
        };
    }

    static JsonObject? Members(string id) => id switch
    {
        "RecruitTicket_0" => Ticket(0, "普通招募券"),
        "RecruitTicket_3" => Ticket(3, "金色招募券"),
        "RecruitTicket_4" => Ticket(4, "红色招募券"),
        "LibraryTicket_0" => Ticket(0, "普通藏书券"),
        "LibraryTicket_3" => Ticket(3, "金色藏书券"),
        "LibraryTicket_4" => Ticket(4, "红色藏书券"),
        "EnergyElixir_1" => new() { ["level"] = 1 },
        "EnergyElixir" => new() { ["level"] = 2 },
        "RawMaterial_Alchemy1_1" => Material(11, "九天龙鳞", "Alchemy1"),
        "RawMaterial_Alchemy2_1" => Material(12, "七彩凤羽", "Alchemy2"),
        _ => Ungraded.Contains(id) ? [] : null,
    };

    static JsonObject Ticket(int quality, string name) => new() { ["name"] = name, ["quality"] = quality };

    static JsonObject Material(int type, string name, string icon) =>
        new() { ["name"] = name, ["icon"] = $"Icons/RawMaterial/{icon}_1", ["quality"] = 4, ["type"] = type, ["level"] = 1 };
}
