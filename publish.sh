#!/usr/bin/env bash
# Makes a self-contained build, which runs without .NET installed.
#   ./publish.sh [RUNTIME] [FOLDER]
# RUNTIME is linux-x64, win-x64, osx-arm64 or the like (default: this machine's);
# FOLDER is where it goes (default: artifacts/publish/RUNTIME).
set -euo pipefail
source "$(dirname "$0")/tools/scripts/common.sh"

runtime=${1:-$(this_runtime)}
folder=${2:-$root/artifacts/publish/$runtime}

publish desktop "$runtime" "$folder"
echo "The game is in $folder"
