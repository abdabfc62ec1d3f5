# Shared by the scripts at the top of the repository.

root=$(cd "$(dirname "${BASH_SOURCE[0]}")/../.." && pwd)

# Answers --help, wherever it stands among the script's arguments, with the script's opening comment, and ends it.
answer_help() {
    local argument
    for argument in "$@"; do
        [ "$argument" != --help ] || { sed -n '2,/^[^#]/s/^# \{0,1\}//p' "$0" && exit 0; }
    done
}
answer_help "$@"
export DOTNET_NOLOGO=1 DOTNET_CLI_TELEMETRY_OPTOUT=1

# What Skia needs in order to load, and the game's fonts.
drawing_packages=(libfontconfig1 fonts-comfortaa fonts-noto-core)
window_packages=(libgl1 libgl1-mesa-dri libx11-6 libxext6 libxcursor1 libxi6 libxrandr2 libxfixes3 libxss1)
display_packages=(xvfb xauth xdotool x11-apps x11-utils)

command -v dotnet >/dev/null || { echo "Please install the .NET 10 SDK." >&2; exit 1; }

# Installs the Debian packages that are missing, or says which they are. Other systems bring their own.
require_packages() {
    command -v dpkg-query >/dev/null || return 0
    local package missing=() as_root=()
    for package in "$@"; do
        [ "$(dpkg-query -W -f '${db:Status-Status}' "$package" 2>/dev/null | head -c 9)" = installed ] || missing+=("$package")
    done
    [ ${#missing[@]} -gt 0 ] || return 0

    if [ "$(id -u)" != 0 ]; then
        if [ -t 0 ]; then as_root=(sudo); else as_root=(sudo -n); fi
    fi
    echo "Installing ${missing[*]}" >&2
    {
        "${as_root[@]}" apt-get update -qq &&
            "${as_root[@]}" env DEBIAN_FRONTEND=noninteractive apt-get install -qq -y --no-install-recommends "${missing[@]}"
    } </dev/null >/dev/null || echo "That did not work. Please run: sudo apt-get install ${missing[*]}" >&2
}

# build_if_changed PROJECT_FOLDER PROJECT_NAME: builds unless nothing has changed since the last time.
build_if_changed() {
    local stamp="$root/artifacts/bin/$2/built" log
    if [ -f "$stamp" ] && [ -z "$(cd "$root" &&
        find content desktop engine game sdk standins tools ./*.props -newer "$stamp" -print -quit)" ]; then
        return
    fi
    mkdir -p "$(dirname "$stamp")" && touch "$stamp.new"
    log=$(dotnet build "$root/$1" --verbosity quiet -maxcpucount:1 </dev/null) || { echo "$log" >&2; exit 1; }
    mv "$stamp.new" "$stamp"
}

this_runtime() { dotnet msbuild "$root/desktop" -getProperty:NETCoreSdkPortableRuntimeIdentifier; }

# publish PROJECT_FOLDER RUNTIME FOLDER. It has an intermediate folder of its own, which spares the everyday build.
publish() {
    dotnet publish "$root/$1" --runtime "$2" --self-contained --output "$3" \
        --artifacts-path "$root/artifacts/publishing/$2" --verbosity quiet -maxcpucount:1 \
        -p:PublishReadyToRun=true -p:DebugType=embedded
}

on_virtual_display() { xvfb-run --auto-servernum --server-args="-screen 0 1280x1080x24" "$@"; }

# Settings under which no ad comes between a script and the game.
settings_without_ads() {
    local network members=()
    for network in admob admobLow max maxPlugin audienceNetwork myTarget yandex appOpen; do
        members+=("\"$network\": {\"fill\": false}")
    done
    (IFS=,; echo "{\"device\": {\"country\": \"us\"}, \"ads\": {${members[*]}}}")
}
