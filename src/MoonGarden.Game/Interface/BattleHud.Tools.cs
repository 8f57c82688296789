namespace MoonGarden.Game;

// The glove and the shovel hang on racks left of the card bar, clear of the battle's buttons on the right; in the Free
// gameplay the seed-bank button stands below the lawn, left of the two clock buttons: clear of the upgrade panel, which
// opens below the racks, and of the purse that rises with it.
public static partial class BattleHud
{
    private static void BuildTools(Node hud)
    {
        Node spare = hud.Child("ToolsAway");
        spare.Active = false;
        Node tools = hud.Child("Tools");
        tools.Add(new CardPool(spare));

        Node glove = Rack(tools, "GloveRack", -900, out Image gloveRack);
        Image gloveImage = glove.Image("Interface/Glove", 0, 5, 66, 66);
        Image mask = glove.Image("Interface/Cards/Cooldown", 0, 0, 60, 76);
        mask.FillMode = FillMode.FromTop;
        var gloveButton = glove.Add(new Glove(gloveImage, mask));
        gloveRack.OnClick(gloveButton.OnClick);
        glove.Active = false;

        Node shovel = Rack(tools, "ShovelRack", -810, out Image shovelRack);
        var shovelButton = shovel.Add(new Shovel(shovel.Image("Interface/Shovel", 0, 5, 66, 66)));
        shovelRack.OnClick(shovelButton.OnClick);
        shovel.Active = false;

        Node bank = tools.Child("SeedBank");
        Button open = bank.Button("选卡", -276, -496, () => SeedBank.Instance.OnClickOpenSeedBank(), width: 150, height: 70, look: "Wood");
        open.Node.Active = false;
        bank.Add(new SeedBank(open.Node));
    }

    /// <summary>A rack hanging from the top edge, whose dark well holds a tool.</summary>
    private static Node Rack(Node tools, string name, float x, out Image rack)
    {
        rack = tools.Image("Interface/Hud/ToolRack", x, 480, 82, 118).Named(name);
        rack.Node.Child("Well", 0, 0);
        return rack.Node;
    }
}
