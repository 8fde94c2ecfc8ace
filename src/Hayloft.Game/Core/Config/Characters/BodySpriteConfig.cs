namespace Hayloft.Game.Core;

/// <summary>Bodies and faces to put characters together from. The game ships none, so it starts empty.</summary>
public sealed class BodySpriteConfig
{
    private readonly List<FacePack> _faces = [];
    private readonly List<BodyPack> _bodyPacks = [];

    public static BodySpriteConfig Instance => Launch.Get<BodySpriteConfig>();

    public void ClearBodies() => _bodyPacks.Clear();

    public void AddBodyPack(BodyPack pack) => _bodyPacks.Add(pack);

    /// <summary>The first pack whose name is contained in the given one.</summary>
    public BodyPack? GetBodyPack(string name) => _bodyPacks.Find(pack => name.Contains(pack.Name, StringComparison.Ordinal));

    public void ClearFaces() => _faces.Clear();

    public void AddFacesPack(FacePack pack) => _faces.Add(pack);

    public FacePack? GetFacePack() => _faces.Count > 0 ? Rng.Pick(_faces) : null;
}
