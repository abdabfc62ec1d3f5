#!/usr/bin/env bash
# Starts the real executable on the current X display and checks that it draws, and that it ends cleanly.
set -euo pipefail
source "$(dirname "$0")/common.sh"

fewest_colours=200
folder=$(mktemp -d)
"$root/artifacts/bin/Tuckaway.Desktop/release/Tuckaway" --data "$folder/data" >"$folder/log" 2>&1 &
game=$!
trap 'kill "$game" 2>/dev/null || true; rm -rf "$folder"' EXIT

fail() { tail -n 30 "$folder/log"; echo "$1"; exit 1; }

# The dump's header and colour table are skipped.
colours() { xwd -silent -id "$1" | tail -c +8193 | od -An -v -tx4 -w4 | sort -u | wc -l; }

window=$(timeout 60 xdotool search --sync --onlyvisible --name '^Tuckaway$') || fail "No window appeared."
for _ in $(seq 60); do
    [ "$(colours "$window")" -lt $fewest_colours ] || { drawn=yes; break; }
    sleep 0.5
done
[ -n "${drawn:-}" ] || fail "The window stayed blank."

kill -TERM "$game"
wait "$game" || fail "The game ended with status $?."
! grep -q 'Exception' "$folder/log" || fail "The game logged an exception."
