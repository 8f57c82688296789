/*
 * Create draws the face for a met or a locked zombie and fixes that state for the card's life;
 * OnClick passes the zombie's name to IllustratedZombie, which looks up its record and fills the
 * page.
 */
namespace MoonGarden.Game;

/// <summary>A zombie's card: its picture once met, a sealed talisman before.</summary>
public sealed class IllustratedCardZombie(IllustratedZombie page) : Component
{
    public const float Width = 130, Height = 150;

    public string ZombieName { get; private set; } = "";

    public bool IsLock { get; private set; }

    public static IllustratedCardZombie Create(Node parent, IllustratedZombieData zombie, bool locked, IllustratedZombie page)
    {
        // Drawn 10 smaller than the 130 by 150 cell the grid is arranged by, which widens the
        // visible gap between cards.
        Image face = parent.Image("Interface/Kit/Paper", 0, 0, Width - 10, Height - 10).Named(zombie.zombieName);
        face.Blocks = false;
        if (locked)
        {
            face.Color = Color.Grey(0.7f);
            face.Node.Image("Particle/Paper", 0, 0, 70).Color = Palette.Gold;
            face.Node.Caption("？", 44, 0, -2);
        }
        else
        {
            string? picture = AlmanacFigures.ZombiePicture(zombie.zombieName);
            if (picture is null)
                face.Node.Text(zombie.zombieNickName, 24, 0, 0, 90, 110).LeastFontSize = 22;
            else
                face.Node.Figure(picture, 0, 0, 104, 124);
        }
        IllustratedCardZombie card = face.Node.Add(new IllustratedCardZombie(page) { ZombieName = zombie.zombieName, IsLock = locked });
        face.OnClick(card.OnClick);
        face.Node.Add(new ButtonSound());
        return card;
    }

    public void OnClick()
    {
        // A locked card still sounds when tapped but leaves the page showing whatever it showed
        // before.
        if (!IsLock)
            page.CreateZombie(ZombieName);
        FrontSound.Tap();
    }
}
