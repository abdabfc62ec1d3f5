#!/usr/bin/env bash
# Checks the formatting, builds, runs the tests and plays the published game in a window.
set -euo pipefail
source "$(dirname "$0")/tools/scripts/common.sh"
cd "$root"

require_packages "${drawing_packages[@]}" "${window_packages[@]}" "${display_packages[@]}"
results=$(mktemp -d)
trap 'rm -rf "$results"' EXIT
passed=0
failed=0

check() {
    echo "== $1"
    if "${@:2}"; then passed=$((passed + 1)); else failed=$((failed + 1)) && echo "FAILED: $1"; fi
}

count() { grep -o "<Counters [^>]*" "$results/tests.trx" | grep -oP " $1=\"\K\d+"; }

check "formatting" dotnet format whitespace --folder --exclude artifacts --verify-no-changes

echo "== build"
dotnet build --verbosity quiet -maxcpucount:1 || { echo "$passed passed, $((failed + 1)) failed"; exit 1; }

echo "== tests"
status=0
# Each test is named as it passes, so that a long run shows that it is working.
dotnet test --no-build --results-directory "$results" --logger "trx;LogFileName=tests.trx" \
    --logger "console;verbosity=normal" || status=$?
tests_failed=$(count failed || echo 0)
passed=$((passed + $(count passed || echo 0)))
# A crash of the test host fails no test, but must fail the run.
failed=$((failed + (status != 0 && tests_failed == 0 ? 1 : tests_failed)))

check "publishing" ./publish.sh "" "$results/game"
check "the first level, in a real window" on_virtual_display tools/scripts/window-check.sh "$results/game/Tuckaway"
check "a failed start, told at once and in a box" on_virtual_display tools/scripts/failure-box-check.sh "$results/game/Tuckaway"

echo "$passed passed, $failed failed"
[ "$failed" = 0 ]
