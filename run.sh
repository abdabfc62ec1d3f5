#!/usr/bin/env bash
# Builds and starts the game. See ./run.sh --help.
set -euo pipefail
source "$(dirname "$0")/tools/scripts/common.sh"

require_packages "${drawing_packages[@]}" "${window_packages[@]}"
build_if_changed desktop Tuckaway.Desktop
exec dotnet "$root/artifacts/bin/Tuckaway.Desktop/release/Tuckaway.dll" "$@"
