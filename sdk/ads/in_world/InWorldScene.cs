namespace tolvex.sdk;

/// <summary>The in-world and audio ads' part of the start scene.</summary>
public static class InWorldScene
{
    public static Node BuildBoards()
    {
        var picture = BoardTemplates.DrawDefaultPicture();
        var manager = new AdCanvasHelper
        {
            textureDefault = picture,
            listAdRes =
            [
                // Only the test network yields boards, so it takes the key that leads the default rotation. That is
                // Gadsme's, which gets the one key that has no network.
                Helper(new AdTestHelper(), AdCanvasType.GadsMe, BoardTemplates.InEverySize(BoardTemplates.Test)),
                Helper(new AdvertyHelper(), AdCanvasType.AdVerty, InEverySize<AdvertyObject, BaseAdInfo>()),
                Helper(new BidstackHelper(), AdCanvasType.Bidstack, InEverySize<BidstackObject, BidstackInfo>()),
                Helper(new GoogleHelper(), AdCanvasType.Google,
                    [BoardTemplates.Network<GoogleObject, GoogleInfo>(AdCanvasSize.Size6x5, picture)]),
                Helper(new GadsmeHelper(), AdCanvasType.Greedy, InEverySize<GadsmeObject, GadsmeInfo>()),
                Helper(new AdMyHelper(), AdCanvasType.AdMy, [BoardTemplates.AdMy(picture)]),
            ],
        };
        return new Node("In-world ads", manager) { Children = { manager.listAdRes.Select(helper => helper.Node) } };

        BaseAdCanvasObject[] InEverySize<TBoard, TFace>()
            where TBoard : AdBoard<TFace>, new()
            where TFace : BaseAdInfo, new() =>
            BoardTemplates.InEverySize(size => BoardTemplates.Network<TBoard, TFace>(size, picture));
    }

    public static Node BuildAudio()
    {
        // Hiding switches off Odeeo's node and Audiomob's event node for good, so neither carries anything else.
        var odeeo = new OdeeoAd { typeAdAudio = AdAudioType.Odeeo };
        var audiomob = new AudiomobAd { typeAdAudio = AdAudioType.Audiomob, eventSys = new Node("Events") };
        return new Node("Audio ads", new AdAudioHelper { listAdRes = [odeeo, audiomob] })
        {
            Children =
            {
                new Node("Odeeo", odeeo),
                new Node("Audiomob", audiomob) { Children = { audiomob.eventSys } },
            },
        };
    }

    private static BaseAdCanvas Helper(BaseAdCanvas helper, AdCanvasType key, BaseAdCanvasObject[] templates)
    {
        helper.TypeAdCanvas = key;
        helper.AdsPrefabs = templates;
        new Node(helper.GetType().Name, helper).Children.Add(templates.Select(template => template.Node));
        return helper;
    }
}
