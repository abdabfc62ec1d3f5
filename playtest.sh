#!/usr/bin/env bash
# Plays a script against the real game. See docs/playtest.md.
set -euo pipefail
source "$(dirname "$0")/tools/scripts/common.sh"

require_packages "${drawing_packages[@]}" "${window_packages[@]}"
build_if_changed tools/playtest Tuckaway.Playtest
exec dotnet "$root/artifacts/bin/Tuckaway.Playtest/release/Tuckaway.Playtest.dll" "$@"
