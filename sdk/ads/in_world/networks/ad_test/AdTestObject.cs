namespace tolvex.sdk;

/// <summary>A board that is always loaded, with the manager's default picture on every face that takes one.</summary>
public sealed class AdTestObject : AdBoard<AdTestInfo>
{
    public override void initAds(BaseAdCanvas adhelper, string placement, Sprite? ttdf)
    {
        base.initAds(adhelper, placement, ttdf);
        foreach (var face in Faces.Where(face => ttdf is not null && face.mesh.Texture is not null))
            face.mesh.Texture = ttdf;
    }
}
