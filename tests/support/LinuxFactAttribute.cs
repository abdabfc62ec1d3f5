namespace Tuckaway.Tests;

/// <summary>A test that needs what only Linux offers, such as named pipes and /proc; elsewhere it is skipped.</summary>
public sealed class LinuxFactAttribute : FactAttribute
{
    public LinuxFactAttribute()
    {
        if (!OperatingSystem.IsLinux())
            Skip = "It needs Linux.";
    }
}
