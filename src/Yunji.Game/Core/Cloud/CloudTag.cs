using System.Security.Cryptography;
using System.Text;

namespace Yunji.Game;

/// <summary>
/// The cloud copy that this save was last in step with: the store writes a copy only over that one. It is of this computer alone, so
/// it never goes up with the copy, and a copy of the folder carries the tag of a copy that the other folder may have replaced since.
/// </summary>
public sealed class CloudTag
{
    public const string StoreKey = "cloudTag";

    /// <summary>The store's tag of the copy; "" when the store held none, or gave it no tag.</summary>
    public string tag = "";

    /// <summary>What a copy that came without a tag held, so that it is known again when it comes back.</summary>
    public string digest = "";

    /// <summary>How much play the save held then, by its stamp: any more is play that the copy lacks.</summary>
    public long played;

    /// <summary>
    /// The stamp of a copy on its way up. Until the store answers, a crash leaves the cloud holding this one or the one before, and a
    /// copy with this stamp holds this save's play. The stamp serves where a digest of the whole copy would cost each upload its time.
    /// </summary>
    public string sending = "";
    public long sendingPlayed;

    /// <summary>The save has never seen a copy, as one of an earlier build: only the stamps can weigh it against one.</summary>
    public bool unseen;

    static LocalStore Store => RunningGame.Current.Store;

    /// <summary>None for a save that has never been in step with a copy, nor sent one.</summary>
    public static CloudTag? Of(int roleId) =>
        Store.GetText(KeyOf(roleId)) is { Length: > 0 } ? Store.Read<CloudTag>(KeyOf(roleId)) : null;

    public static CloudTag Seen(RoleSave copy, long played) => new() { tag = copy.Tag, digest = copy.Digest, played = played };

    public void Keep(int roleId) => Store.SetText(KeyOf(roleId), Util.Encode(Util.ToJson(this)));

    /// <summary>Whether the copy is the one that this save was in step with, or the one that it was sending.</summary>
    public bool Knows(RoleSave copy) => IsTheOneInStep(copy) || (sending != "" && StampOf(copy) == sending);

    /// <summary>As in step with the copy, which is one that this save knows.</summary>
    public CloudTag Meeting(RoleSave copy) => Seen(copy, IsTheOneInStep(copy) ? played : sendingPlayed);

    /// <summary>What a write may replace: the copy in step, or none at all. A store that tags nothing cannot be held to one.</summary>
    public string? Over => unseen || (tag == "" && digest == "" && sending == "") ? "" : tag == "" ? null : tag;

    public static string StampOf(RoleSave save) => Util.ToJson(save.Stamp);

    bool IsTheOneInStep(RoleSave copy) => (copy.Tag != "" && copy.Tag == tag) || (copy.Digest != "" && copy.Digest == digest);

    public static string DigestOf(string content) => Convert.ToHexStringLower(SHA256.HashData(Encoding.UTF8.GetBytes(content)), 0, 16);

    static string KeyOf(int roleId) => $"{roleId}:{StoreKey}";
}
