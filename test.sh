#!/usr/bin/env bash
# Checks the formatting, builds, runs the tests and plays the published game in a window.
#   ./test.sh
# The last run's results stay in artifacts/test-results: tests.trx, and the published game that was played. The last
# line counts the tests and the checks together.
set -euo pipefail
source "$(dirname "$0")/tools/scripts/common.sh"
cd "$root"

require_packages "${drawing_packages[@]}" "${window_packages[@]}" "${display_packages[@]}"
results=$root/artifacts/test-results
rm -rf "$results" && mkdir -p "$results"
checks_passed=0
checks_failed=0

check() {
    echo "== $1"
    if "${@:2}"; then
        checks_passed=$((checks_passed + 1))
    else
        checks_failed=$((checks_failed + 1)) && echo "FAILED: $1"
    fi
}

count() { grep -o "<Counters [^>]*" "$results/tests.trx" | grep -oP " $1=\"\K\d+"; }

# tally TESTS_PASSED TESTS_FAILED: the closing lines. The last is the plain count that test runners close on.
tally() {
    echo "== $(($1 + $2)) tests and $((checks_passed + checks_failed)) checks; their results are in ${results#"$root"/}"
    echo "$(($1 + checks_passed)) passed, $(($2 + checks_failed)) failed"
}

check "formatting" dotnet format whitespace --folder --exclude artifacts --verify-no-changes

echo "== build"
dotnet build --verbosity quiet -maxcpucount:1 || { checks_failed=$((checks_failed + 1)) && tally 0 0 && exit 1; }

echo "== tests"
status=0
# A logger named here takes the place of the project's, which names each test as it passes.
dotnet test --no-build --results-directory "$results" --logger "trx;LogFileName=tests.trx" \
    --logger "console;verbosity=normal" || status=$?
tests_passed=$(count passed || echo 0)
tests_failed=$(count failed || echo 0)
# A crash of the test host fails no test, but must fail the run.
tests_failed=$((status != 0 && tests_failed == 0 ? 1 : tests_failed))

check "publishing" ./publish.sh "" "$results/game"
check "the first level, in a real window" on_virtual_display tools/scripts/window-check.sh "$results/game/Tuckaway"
check "a failed start, told at once and in a box" on_virtual_display tools/scripts/failure-box-check.sh "$results/game/Tuckaway"

tally "$tests_passed" "$tests_failed"
[ $((tests_failed + checks_failed)) = 0 ]
