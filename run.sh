#!/usr/bin/env bash
# Builds and starts the game.
#   ./run.sh [--data DIR] [--settings FILE] [--size WxH]
#   --data DIR        where progress and settings are kept
#   --settings FILE   the settings to use (default: settings.json in the data folder, if any)
#   --size WxH        the logical screen (default: 1080x1920)
set -euo pipefail
source "$(dirname "$0")/tools/scripts/common.sh"

require_packages "${drawing_packages[@]}" "${window_packages[@]}"
build_if_changed desktop Tuckaway.Desktop
exec dotnet "$root/artifacts/bin/Tuckaway.Desktop/release/Tuckaway.dll" "$@"
