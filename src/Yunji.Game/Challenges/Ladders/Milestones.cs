namespace Yunji.Game;

/// <summary>The awards at every twentieth step of a ladder, and which of them have been claimed.</summary>
public class Milestones<T>(string key, int ladderLength, Action<T> addAwards) where T : LadderInfo, new()
{
    const int Interval = 20;

    public List<T> Load()
    {
        var marks = Util.GetStoreList<ReceiveItem>(key);
        List<T> rows = [];
        for (int index = Interval - 1; index < ladderLength; index += Interval)
        {
            var mark = marks.Find(stored => stored.index == index);
            if (mark is null) marks.Add(mark = new ReceiveItem { index = index });
            var row = new T { index = index, receiveFlag = mark.receiveFlag };
            addAwards(row);
            rows.Add(row);
        }
        Util.SetStore(key, marks);
        return rows;
    }

    /// <summary>Only marks the milestone: granting its awards is up to the caller.</summary>
    public void Receive(T row)
    {
        var marks = Util.GetStoreList<ReceiveItem>(key);
        if (marks.Find(stored => stored.index == row.index) is not { } mark) return;
        mark.receiveFlag = true;
        Util.SetStore(key, marks);
    }
}
