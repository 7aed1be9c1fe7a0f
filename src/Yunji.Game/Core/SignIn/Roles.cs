/*
 * Fetches the account's roles, shows them with the player's own first, and sends a tap on a row to
 * ChooseOwn or ChooseOther. Switching to another role and logging out both pass through
 * AfterUpload, which leaves only after a successful sync when one is needed. The loading flag and
 * the hub's overlay are set and cleared together by ShowLoading and HideLoading.
 */
namespace Yunji.Game;

/// <summary>The account's roles, one in each area it has entered.</summary>
public sealed partial class Roles : View
{
    const float PauseSeconds = 0.5f;

    bool loading;

    protected override void Start() => GetLinkUserList();

    void GetLinkUserList()
    {
        if (!onlineFlag) return;
        gm.ShowLoading();
        // A failed request is shown as an empty list, which clears the overlay and brings up the
        // retry button.
        HttpUtil.GetList<UserBattleArray>(this, "/user/getLinkUserList", Show, _ => Show([]));
    }

    void Show(List<UserBattleArray> roles)
    {
        gm.HideLoading();
        var ownId = Util.GetUserInfo().id;
        // True sorts above false and ties keep their order: with own id 9, roles 7, 9, 4 become 9,
        // 7, 4, ranked 1 to 3.
        var ownFirst = roles.OrderByDescending(role => role.userId == ownId).ToList();
        retryBtn.Active = ownFirst.Count == 0;
        list.ShowRows(ownFirst.Index(), (row, entry) =>
        {
            var (role, own) = (entry.Item, entry.Item.userId == ownId);
            row.Get<AvatarController>().avatar = role.GetAvatar();
            row.SetText("Rank", $"{entry.Index + 1}");
            row.SetText("Name", $"{Util.NameAndLevel(role.nickName, role.level)} <color=red>{role.area}区</color>");
            row.SetText("Power", Util.PowerText(role.power));
            row["Current"].Active = own;
            row.Skin = own ? Skins.ChosenCard : Skins.Card;
            row.Get<Button>("Btn").Toned(own ? Tone.Gold : Tone.Jade).OnClick = own ? () => ChooseOwn(role) : () => ChooseOther(role);
        });
    }

    /// <summary>Leaves the role that is being played only once its progress is in the cloud.</summary>
    void AfterUpload(Action leave)
    {
        if (loading) return;
        if (Util.logoutFlag || !onlineFlag)
        {
            leave();
            return;
        }
        ShowLoading();
        gm.syncData.Sync(uploaded =>
        {
            // Cleared on failure too, or the check at the top would turn away every later attempt.
            HideLoading();
            if (uploaded) leave();
            else gm.ShowMsg("同步用户信息失败");
        });
    }

    void HandleLogout() => AfterUpload(() => Stage.LoadScene("Login"));

    void ShowLoading()
    {
        loading = true;
        gm.ShowLoading();
    }

    void HideLoading()
    {
        loading = false;
        gm.HideLoading();
    }
}
