/*
 * Gives bots their looks; await Init before calling MakeSkin.
 */
using Game.Root.Skins;

namespace Game.Parkour.Outfits;

public interface IBotsSkinMaker
{
    Task Init();

    void MakeSkin(Skin skin);
}
