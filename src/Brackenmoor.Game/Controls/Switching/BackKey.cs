/*
 * Picks one action for a press from the current game phase: a phase with its own screen gets that
 * screen's closing or aborting call, and any other phase falls through to the side panel and the
 * pause.
 */
namespace Brackenmoor.Game.Controls.Switching;

/// <summary>The back key: closes whatever is open, and otherwise asks for the pause.</summary>
internal static class BackKey
{
    public static void Press()
    {
        var dialog = Config.MyManageDialog;
        switch (Config.Step)
        {
            case GamePhase.Loading:
                dialog.myLoadingGui.onClickAbort();
                break;
            case GamePhase.LowFrameRate:
                // If the object or its component is not found, the press does nothing.
                Stage.Find("Fps")?.Get<Fps>()?.HideCheckFpsDialog();
                break;
            case GamePhase.Shop:
                dialog.OnCickShopBT(false);
                break;
            case GamePhase.Rank:
                dialog.OnCickRankBT(false);
                break;
            case GamePhase.Selection:
                dialog.mySelection.BTCLICK_CloseSelection();
                break;
            case GamePhase.Tools:
                dialog.ToolsScreen.OnClickSave(false);
                break;
            case GamePhase.Avatar:
                dialog.AvatarScreen.OnClickSave(false);
                break;
            case GamePhase.Board:
                dialog.OnClickDebrief(false);
                break;
            default:
                // The pause is asked for only when no side panel was closed, so one press never
                // does both.
                if (!dialog.CloseSidePanel())
                    dialog.OnCickPauseBT();
                break;
        }
    }
}
