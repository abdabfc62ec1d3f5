#!/usr/bin/env bash
# Checks the content and draws contact sheets of it (docs/content.md). Builds only when the renderer has changed.
#   ./content.sh check [FILE...]              report mistakes and hints that are hard to see, in all content
#                                             unless files are named
#   ./content.sh sheet FILE OUT.png [PROP...] the file's props, large and at tray size
#   ./content.sh moves FILE OUT.png [PROP...] the animations of its moving props, frame by frame
#   ./content.sh level FILE OUT.png [bare|hints|views]
#   ./content.sh room  FILE OUT.png [bare|supports]
#   ./content.sh visibility [LEVEL [GROUP OUT.png]]
#                                             each hint at its turn on the level screen; the failing ones, or
#                                             with LEVEL every one, or a picture of one group's turn
#   ./content.sh publish FOLDER               write the cloud content for a web server
# FILE is any part of a path under content/ that fits only one file, such as "02" or "kitchen".
# LEVEL is a level's number or name; GROUP is a group's number, or BOARD.GROUP on a later board.
set -euo pipefail
source "$(dirname "$0")/tools/scripts/common.sh"
tool=$root/artifacts/bin/Tuckaway.Content/release/Tuckaway.Content.dll

# Publishing needs the whole game's catalogue, so it is a program of its own.
if [ "${1:-}" = publish ]; then
    exec dotnet run --project "$root/tools/publish" -- "$root/content" "${@:2}"
fi

if [ ! -f "$tool" ] || [ -n "$(find "$root/game/art" "$root/tools/content" -newer "$tool" -print -quit)" ]; then
    log=$(dotnet build "$root/tools/content" -v q -m:1 --nologo) || { echo "$log" >&2; exit 1; }
    touch "$tool"
fi

exec dotnet "$tool" "$root/content" "$@"
