/*
 * Icons looks a drawing up by its member's name, so each must equal a name line exactly, case
 * included.
 */
namespace tolvex.sdk;

/// <summary>The drawings of "content/interface/icons.txt".</summary>
public enum Icon
{
    Book,
    Check,
    Close,
    Coin,
    Download,
    Gift,
    Globe,
    Heart,
    Hint,
    Home,
    Info,
    Left,
    Lock,
    Mail,
    Music,
    NoNetwork,
    People,
    Play,
    Plus,
    Replay,
    Right,
    Room,
    Settings,
    Sound,
    Star,
    Trophy,
    Vibrate,
    Video,
}
