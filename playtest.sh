#!/usr/bin/env bash
# Plays a script against the real game; the steps are listed in docs/playtest.md.
#   ./playtest.sh [options] [FILE]     (without FILE, the script is read from standard input)
#   --window          play in the real window, in real time
#   --hurry           with --window: simulate the clocks, and skip most frames' drawing
#   --seed N          for all chance in the run (default: 1)
#   --date ISO-8601   the wall clock at the start; simulated, its offset is the device's time zone
#   --data DIR        where progress and settings are kept (default: a new temporary folder)
#   --settings FILE   the settings to use (default: settings.json in the data folder, if any)
#   --size WxH        the logical screen (default: 1080x1920)
set -euo pipefail
source "$(dirname "$0")/tools/scripts/common.sh"

require_packages "${drawing_packages[@]}" "${window_packages[@]}"
build_if_changed tools/playtest Tuckaway.Playtest
exec dotnet "$root/artifacts/bin/Tuckaway.Playtest/release/Tuckaway.Playtest.dll" "$@"
