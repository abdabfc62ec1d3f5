/*
 * Adds an idle motion to a picture's node and returns the same picture, so that bobbing or turning
 * fits into a layout chain.
 */
namespace Tuckaway.Game;

public static class IdleMotionExtensions
{
    extension(Image picture)
    {
        public Image Bobbing(float height, float seconds) => picture.With(new() { Height = height, Seconds = seconds });

        public Image Turning(float degreesPerSecond) => picture.With(new() { DegreesPerSecond = degreesPerSecond });

        private Image With(IdleMotion motion)
        {
            picture.Node.Add(motion);
            return picture;
        }
    }
}
