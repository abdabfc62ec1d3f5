#!/usr/bin/env bash
# window-check.sh EXECUTABLE: on the current X display, checks that the game draws, that its first level can be won
# with the mouse after the window has been resized, and that it ends cleanly.
set -euo pipefail
source "$(dirname "$0")/common.sh"

fewest_colours=200
patience_seconds=240
# Wider than the screen's shape, so that there are bars at the sides.
width=700 height=800 screen_width=450

folder=$(mktemp -d)
trap 'kill "${game:-}" 2>/dev/null || true; rm -rf "$folder"' EXIT
settings_without_ads >"$folder/settings.json"

fail() { tail -n 30 "$folder/log"; echo "$1"; exit 1; }
keep_trying() { kill -0 "$game" && [ $SECONDS -lt $patience_seconds ] || fail "$1"; }

# The dump's header and colour table are skipped.
colours() { xwd -silent -id "$window" | tail -c +8193 | od -An -v -tx4 -w4 | sort -u | wc -l; }
pixels() { awk -F, "{ printf \"%d %d\", ($width - $screen_width) / 2 + \$1 * $screen_width, \$2 * $height }" <<<"$1"; }
is_won() { grep -qs play_level_0_win "$folder/data/journal.jsonl"; }

drag() {
    xdotool mousemove --window "$window" $(pixels "$1") mousedown 1 sleep 0.1 \
        mousemove --window "$window" $(pixels "$2") sleep 0.3 mouseup 1 sleep 0.2
}

IFS=';' read -ra drags < <("$root/playtest.sh" --settings "$folder/settings.json" <<<route | sed -n 's/^= //p')

"$1" --data "$folder/data" --settings "$folder/settings.json" >"$folder/log" 2>&1 &
game=$!
window=$(timeout 60 xdotool search --sync --onlyvisible --name '^Tuckaway$') || fail "No window appeared."
until [ "$(colours)" -ge $fewest_colours ]; do
    keep_trying "The window stayed blank."
    sleep 0.5
done

# A drag that comes too early is refused, and one from an empty slot does nothing, so the round is simply repeated.
xdotool windowsize --sync "$window" $width $height
until is_won; do
    for points in "${drags[@]}"; do is_won || drag $points; done
    keep_trying "The first level was not won."
done

kill -TERM "$game"
wait "$game" || fail "The game ended with status $?."
! grep -q Exception "$folder/log" || fail "The game logged an exception."
