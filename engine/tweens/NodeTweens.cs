namespace Tuckaway.Engine;

/// <summary>Tweens of a node's pose, with the node as their target.</summary>
public static class NodeTweens
{
    extension(Node node)
    {
        public Tween MoveTo(Vector3 position, float seconds) =>
            Tweens.To(node, () => node.Position, value => node.Position = value, position, seconds);

        public Tween LocalMoveTo(Vector3 position, float seconds) =>
            Tweens.To(node, () => node.LocalPosition, value => node.LocalPosition = value, position, seconds);

        public Tween ScaleTo(Vector3 scale, float seconds) =>
            Tweens.To(node, () => node.LocalScale, value => node.LocalScale = value, scale, seconds);

        public Tween ScaleTo(float scale, float seconds) => node.ScaleTo(new Vector3(scale), seconds);

        /// <summary>Turns to the local angles, in degrees, by the shortest way.</summary>
        public Tween RotateTo(Vector3 angles, float seconds) => Tweens.Custom(node, seconds, () => node.LocalRotation,
            (from, t) => node.LocalRotation = Quaternion.Slerp(from, Euler.ToRotation(angles), t));

        /// <summary>Turns by the local angles, in degrees, however many turns that makes.</summary>
        public Tween RotateBy(Vector3 angles, float seconds) => Tweens.Custom(node, seconds, () => node.LocalRotation,
            (from, t) => node.LocalRotation = from * Euler.ToRotation(angles * t));

        /// <summary>Moves to the position in arcs of the given height.</summary>
        public Tween JumpTo(Vector3 position, float height, int jumps, float seconds) =>
            Tweens.Custom(node, seconds, () => node.Position, (from, t) =>
            {
                float arc = t * jumps % 1;
                node.Position = Vector3.Lerp(from, position, t) + Vector3.UnitY * (4 * height * arc * (1 - arc));
            }).Eased(Ease.Linear);

        /// <summary>Swells by the amount and swings back to rest.</summary>
        /// <param name="vibrations">Swings a second.</param>
        /// <param name="elasticity">From 0 to 1: how far it swings to the other side.</param>
        public Tween PunchScale(Vector3 amount, float seconds, int vibrations = 10, float elasticity = 1) =>
            Tweens.Custom(node, seconds, () => node.LocalScale, (from, t) =>
            {
                float swing = MathF.Sin(t * MathF.PI * Math.Max((int)(vibrations * seconds), 2)) * (1 - t * t);
                node.LocalScale = from + amount * (swing < 0 ? swing * elasticity : swing);
            }).Eased(Ease.Linear);

        public void KillTweens(bool complete = false) => Tweens.Kill(node, complete);
    }
}
