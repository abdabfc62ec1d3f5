#!/usr/bin/env bash
# Checks the content and draws contact sheets of it (docs/content.md). Builds only when the renderer has changed.
set -euo pipefail
root=$(cd "$(dirname "$0")" && pwd)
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
