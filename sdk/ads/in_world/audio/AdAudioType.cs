namespace tolvex.sdk;

/// <summary>The keys under which the audio networks stand in a rotation list.</summary>
public enum AdAudioType
{
    Odeeo = 0,
    Audiomob = 1,
}
