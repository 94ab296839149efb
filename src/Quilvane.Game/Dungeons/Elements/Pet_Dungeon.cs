namespace Quilvane.Game.Dungeons.Elements;

/// <summary>The dungeons that pay the three elements.</summary>
public sealed class Pet_Dungeon : KestamBehaviour
{
    public readonly string pet_ticket_savename = "pet_ticket_ea";

    public int default_ticket_ea = 4;
    public int[] data_extra_ticket = [0, 2, 4, 6];
    public int pet_ticket_lv = 3;

    /// <summary>0 is fire, 1 water and 2 earth.</summary>
    public int current_dungeon;
    public bool rewarded;
    public Image img_gauge = new();

    public int pet_ticket
    {
        get;
        set
        {
            if (value < field)
                GameEventListener.Listen(GameEventType.UseTicketPet);
            field = Math.Clamp(value, 0, default_ticket_ea + data_extra_ticket[pet_ticket_lv]);
            Prefs.SetInt(pet_ticket_savename, field);
        }
    }

    public void Load() => pet_ticket = Prefs.LoadInt(pet_ticket_savename, 4);

    /// <summary>Pays and ends the run once the gauge is full.</summary>
    public void Get_Reward()
    {
    }

    protected override void OnCreate() => Load();
}
