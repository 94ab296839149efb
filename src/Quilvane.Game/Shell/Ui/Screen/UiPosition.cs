namespace Quilvane.Game.Shell.Ui.Screen;

/// <summary>Lays item slots out in a row, once.</summary>
public class UiPosition : Behaviour
{
    public Node win_base;
    public Node[] obj_item = [];

    protected override void OnCreate()
    {
        int count = obj_item.Length;
        win_base.Sized(150 * count, 160).At(75 * count, 0);
        for (int i = 0; i < count; i++)
            obj_item[i].At(75 - 75 * count + 150 * i, obj_item[i].Position.Y);
    }
}

/// <summary>Lays item slots out in rows of four, once.</summary>
public class UiPosition_List : UiPosition
{
    protected override void OnCreate()
    {
        double height = 75 * (obj_item.Length / 4) + 75;
        win_base.High(height).At(0, -height / 2);
        for (int i = 0; i < obj_item.Length; i++)
            obj_item[i].At(-111 + 74 * (i % 4), height / 2 - 38.5 - 74 * (i / 4));
    }
}
