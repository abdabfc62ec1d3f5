#!/usr/bin/env bash
# failure-box-check.sh EXECUTABLE [ARGUMENT...]: on the current X display, checks that a start that fails tells its
# caller at once, on standard error and by its status, and shows the same message in a box for the player to close.
set -euo pipefail
source "$(dirname "$0")/common.sh"

# Bounds a wait that goes wrong; a start that fails takes well under a second.
patience_seconds=60

folder=$(mktemp -d)
trap 'rm -rf "$folder"' EXIT
fail() { echo "$1"; exit 1; }
has_box() { xwininfo -root -children | grep -q '"Tuckaway"'; }

# A stored file that cannot be opened: a link to itself.
mkdir "$folder/data"
ln -s prefs.json "$folder/data/prefs.json"

# Standard error is read to its end, as a script would read it: a box that held the pipe would keep it open, and this
# reader would outlive the check and its folder.
(
    set +e
    "$@" --data "$folder/data" 2>&1 >/dev/null | cat >"$folder/said"
    echo "${PIPESTATUS[0]}" >"$folder/status.new" && mv "$folder/status.new" "$folder/status"
) 2>/dev/null &
until [ -f "$folder/status" ]; do
    [ $SECONDS -lt $patience_seconds ] || fail "The caller is kept waiting until the box is closed."
    sleep 0.5
done

status=$(cat "$folder/status") said=$(cat "$folder/said")
[ "$status" = 1 ] || fail "The game ended with status $status: $said"
[[ $said == *prefs.json*"does not start"* ]] || fail "Standard error said: $said"

# The box names itself in UTF-8 only, which xdotool's search passes over.
until has_box; do
    [ $SECONDS -lt $patience_seconds ] || fail "No box showed the message."
    sleep 0.5
done

# The box fits on a screen 1024 pixels wide, and lies wholly on this one.
geometry() { xwininfo "$@" | awk -F: '/Absolute upper-left|Width|Height/ { printf "%d ", $2 } END { print "" }'; }
box=$(xwininfo -root -children | grep '"Tuckaway"' | awk '{ print $1; exit }')
until xwininfo -id "$box" | grep -q IsViewable; do
    [ $SECONDS -lt $patience_seconds ] || fail "The box was never shown."
    sleep 0.5
done
read -r _ _ screen_width screen_height < <(geometry -root)
read -r x y width height < <(geometry -id "$box")
((width <= 1024 && x >= 0 && y >= 0 && x + width <= screen_width && y + height <= screen_height)) ||
    fail "The box, ${width}x$height at $x,$y, is too wide for a small screen or lies partly off this one."
