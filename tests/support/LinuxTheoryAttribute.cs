namespace Tuckaway.Tests;

/// <summary>A table of cases that needs what only Linux offers, as <see cref="LinuxFactAttribute"/> does.</summary>
public sealed class LinuxTheoryAttribute : TheoryAttribute
{
    public LinuxTheoryAttribute()
    {
        if (!OperatingSystem.IsLinux())
            Skip = "It needs Linux.";
    }
}
