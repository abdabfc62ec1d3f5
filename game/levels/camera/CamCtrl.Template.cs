/*
 * Builds the node tree of the world's cameras and wires their parts together. One finger reader
 * feeds both the pinch and the pan, and it sits on a node of its own, so the controller can stop
 * both by deactivating that node. The item layer goes to a second camera drawn over the interface.
 */
namespace Tuckaway.Game;

public sealed partial class CamCtrl
{
    /// <summary>The world's cameras with their gestures and their controller.</summary>
    public static Node Build()
    {
        var fingers = new SweepFingers();
        int lifted = Layers.MaskOf(Layers.Item);
        // Hanging below the main camera, it follows every move, but its size must be copied, which
        // the controller does for the cameras in overCams.
        var overlay = new Camera { LayerMask = lifted, Order = 1, IsOverInterface = true };
        var controller = new CamCtrl
        {
            mainCamera = new Camera { IsMain = true, LayerMask = ~lifted },
            mainCam3D = new Node("Tilted view") { LocalPosition = new(0, 50, -87), LocalAngles = new(30, 0, 0) },
            pinchCamera = new SweepPinchCamera { fingers = fingers },
            dragCamera = new SweepDragCamera { fingers = fingers },
            overCams = [overlay],
            sweepControlObject = new Node("Gestures", fingers),
        };

        return new Node("Cameras")
        {
            Children =
            {
                // The pan comes after the pinch, so its limit has the last word in a frame.
                new Node("Main Camera", controller.mainCamera, controller.pinchCamera, controller.dragCamera)
                {
                    LocalPosition = RestPosition,
                    Children = { new Node("Overlay Camera", overlay) },
                },
                controller.mainCam3D,
                controller.sweepControlObject,
                new Node(nameof(CamCtrl), controller),
            },
        };
    }
}
