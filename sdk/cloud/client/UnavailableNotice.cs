namespace tolvex.sdk;

/// <summary>All that is left on screen in a country that the game does not serve.</summary>
public sealed class UnavailableNotice : Component
{
    /// <summary>Stops everything in the scene for the rest of the run, and shows the notice instead.</summary>
    internal static void TakeOver()
    {
        var notice = Template();
        foreach (var root in Scenes.Roots.ToArray())
            root.Active = false;
        Tweens.KillAll();
        Scenes.Add(notice).KeepAcrossScenes();
    }

    private static Widget Template() => Canvas.Create("Unavailable", order: 0, new UnavailableNotice()).Holding(
        Kit.Ground(),
        Kit.Card(860, 560).Holding(
            Kit.Picture(Icon.Globe, 180).At(Anchor.Top, 0, -160),
            Kit.Text(MutilLanguage.getStringWithKeyNormal("country_unavailable")).At(Anchor.Bottom, 0, 170, 720, 200)));
}
