/*
 * Handles the choice of game area on the login screen. GetLastArea asks the server for a number,
 * InitArea takes it as the area count and chooses the newest, and ShowAreas lists them all, newest
 * first, for another choice.
 */
namespace Yunji.Game;

public partial class Login
{
    const int AreasInARegion = 20, MostAreas = 2000;

    int areaCount = 1, area = 1;

    /// <summary>When off, the server chooses: the area played last.</summary>
    bool checkedFlag { get => check.IsOn; set => check.IsOn = value; }

    public static string GetAreaName(int area)
    {
        // Area 21 gives region 1 and number 1. Areas past the last stage name stay in the last
        // region.
        var region = Math.Clamp((area - 1) / AreasInARegion, 0, StageDesign.stageNames.Length - 1);
        return $"{StageDesign.stageNames[region]}{(area - 1) % AreasInARegion + 1}区";
    }

    void GetLastArea() => HttpUtil.Get<int>(this, "/public/getLastArea", InitArea);

    void InitArea(int count)
    {
        // The count is assigned before ChooseArea runs, so ShowArea already marks the newest area
        // as new.
        ChooseArea(areaCount = Math.Clamp(count, 1, MostAreas));
        currentArea.OnClick = ShowAreas;
    }

    void ShowAreas()
    {
        var areaPopup = Stage.Canvas.Add(AreaPopup(out var list));
        list.ShowRows(Enumerable.Range(1, areaCount).Reverse(), (row, number) =>
        {
            ShowArea(row, number);
            row["Selected"].Active = number == area;
            row.OnClick = () =>
            {
                ChooseArea(number);
                areaPopup.Destroy();
            };
        });
    }

    void ChooseArea(int number)
    {
        ShowArea(currentArea, area = number);
        checkedFlag = true;
    }

    void ShowArea(Node widget, int number)
    {
        widget.SetText("Area", GetAreaName(number));
        widget["New"].Active = number == areaCount;
    }
}
