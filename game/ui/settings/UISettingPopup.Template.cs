/*
 * Builds the settings dialog as one vertical stack: the three switches, the language button, the
 * home and restart row, the link buttons and the version. Labels whose text depends on the moment
 * start empty and are filled by Initialize, Show and SetType. The dialog starts with a height of
 * 0, and FitToRows gives it its real one.
 */
using tolvex.sdk;

namespace Tuckaway.Game;

public sealed partial class UISettingPopup
{
    private const float Width = 860;
    private const float RowWidth = 740;
    private const float RowHeight = 128;

    public static Widget Template()
    {
        // Made ahead of the popup because the same label goes both into the dialog and into
        // titleTxt, through which SetType changes it.
        var title = Kit.Text("");
        var language = Kit.Text("", PopupKit.ButtonTextSize);
        var popup = new UISettingPopup
        {
            fadeBG = Kit.Veil(),
            mainPopUp = PopupKit.Dialog(title, Width, 0),
            titleTxt = title,
            closeBtn = Kit.CloseButton(),
            soundBtn = SwitchRow("sound", Icon.Sound),
            musicBtn = SwitchRow("music", Icon.Music),
            vibrateBtn = SwitchRow("vibration", Icon.Vibrate),
            languageTxt = language,
            languageBtn = Kit.TextButton(language, Palette.Sky, Icon.Globe).Sized(520, 124),
            inGameObj = Row(124),
            homeBtn = PopupKit.TextButton("home", Palette.Sky, Icon.Home).Sized(356, 124),
            restartBtn = PopupKit.TextButton("restart", Palette.Sun, Icon.Replay).Sized(356, 124),
            fbBtn = Kit.IconButton(Icon.People),
            tiktokBtn = Kit.IconButton(Icon.Heart),
            mailBtn = Kit.IconButton(Icon.Mail),
            versionText = Kit.Text("", 30, Palette.SoftInk).At(Anchor.Center, 0, 0, RowWidth, 40),
        };

        // The switches' box is exactly as tall as its content: three rows of 128 and two gaps of
        // 18 make 420. Another switch needs both the count and the 36 raised.
        var column = new Widget("Rows", new StackLayout(Axis.Vertical, spacing: 34)) { Anchor = Anchor.Fill }.Holding(
            new Widget("Switches", new StackLayout(Axis.Vertical, spacing: 18))
                .Sized(RowWidth, 3 * RowHeight + 36)
                .Holding(popup.soundBtn, popup.musicBtn, popup.vibrateBtn),
            popup.languageBtn,
            popup.inGameObj.Holding(popup.homeBtn, popup.restartBtn),
            Row(136).Holding(popup.fbBtn, popup.tiktokBtn, popup.mailBtn),
            popup.versionText);
        column.Require<StackLayout>().Padding = new Insets(0, 104, 0, 36);
        // FitToRows measures this stack, so it must be set before the popup is first shown.
        popup.rows = column.Require<StackLayout>();
        return PopupKit.Root(popup, popup.fadeBG, popup.mainPopUp.Holding(column, popup.closeBtn));
    }

    /// <summary>
    /// The gap of 28 lets the home and restart buttons fill the row exactly: 356 + 28 + 356 = 740.
    /// </summary>
    private static Widget Row(float height) =>
        new Widget("Row", new StackLayout(Axis.Horizontal, spacing: 28)).Sized(RowWidth, height);

    /// <summary>The whole row is the switch's button.</summary>
    private static BtnOnOff SwitchRow(string key, Icon icon)
    {
        // The insets leave 740 - 140 - 210 = 390 units for the caption, between the icon and the
        // switch picture.
        var caption = Localised.Text(key, 46).Filling(new Insets(140, 10, 210, 10));
        caption.Alignment = Anchor.Left;
        var knob = Pictures.Show(Pictures.SwitchOn).At(Anchor.Right, -108, 0);
        var toggle = new BtnOnOff { icon = knob, onSprite = Pictures.SwitchOn, offSprite = Pictures.SwitchOff };
        // Button and toggle must share this node, since BtnOnOff looks for the button there.
        _ = new Widget(key, new Image(Palette.Well) { CornerRadius = 36 }, new Button(), toggle);
        return toggle.Sized(RowWidth, RowHeight).Holding(Kit.Picture(icon, 84).At(Anchor.Left, 72, 0), caption, knob);
    }
}
