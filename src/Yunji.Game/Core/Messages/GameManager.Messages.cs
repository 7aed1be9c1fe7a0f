namespace Yunji.Game;

public partial class GameManager
{
    public void ShowMsg(string msg) => Stage.Canvas.Add(new Label("Msg") { Text = msg });

    public void ShowDialog(string content) => ShowMsg(content);
}
