#!/usr/bin/env bash
# Makes a self-contained build, which runs without .NET installed.
#   ./publish.sh [RUNTIME] [FOLDER]
# RUNTIME is linux-x64, win-x64, osx-arm64 or the like (default: this machine's).
set -euo pipefail
source "$(dirname "$0")/tools/scripts/common.sh"

runtime=${1:-$(dotnet msbuild "$root/desktop" -getProperty:NETCoreSdkPortableRuntimeIdentifier)}
folder=${2:-$root/artifacts/publish/$runtime}

# Its own intermediate folder, so that the everyday build stays up to date.
dotnet publish "$root/desktop" --runtime "$runtime" --self-contained --output "$folder" \
    --artifacts-path "$root/artifacts/publishing/$runtime" --verbosity quiet -maxcpucount:1 \
    -p:PublishReadyToRun=true -p:DebugType=embedded
echo "The game is in $folder"
