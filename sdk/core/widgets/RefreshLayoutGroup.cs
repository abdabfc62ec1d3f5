namespace tolvex.sdk;

/// <summary>Makes the layout group on its node place its children, even while that group is disabled.</summary>
public sealed class RefreshLayoutGroup : Component
{
    public bool refreshOnEnable { get; set; }

    /// <summary>Seconds from the enabling to the refresh.</summary>
    public float delay { get; set; }

    public IEnumerable<Wait> Refresh(float wait)
    {
        yield return Wait.Seconds(wait);
        Node.Get<LayoutGroup>()?.Apply();
    }

    protected override void OnEnable()
    {
        if (refreshOnEnable)
            StartTask(Refresh(delay));
    }
}
