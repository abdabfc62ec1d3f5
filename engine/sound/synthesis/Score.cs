namespace Tuckaway.Engine;

/// <summary>Everything that the synthesiser needs to make a clip.</summary>
/// <param name="Notes">What is played.</param>
/// <param name="Frames">The clip's length.</param>
/// <param name="Loop">What rings on at the end is heard at the start, so the clip repeats without a seam.</param>
/// <param name="Room">How much reverberation is added, from 0 to 1.</param>
/// <param name="Peak">The level of the loudest sample, from 0 to 1.</param>
internal sealed record Score(IReadOnlyList<Note> Notes, int Frames, bool Loop, float Room, float Peak);
