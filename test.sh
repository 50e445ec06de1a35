#!/usr/bin/env bash
# Builds everything and runs the tests. Options are passed on to `dotnet test`: ./test.sh --filter Quiz
set -euo pipefail
cd "$(dirname "$0")"
source scripts/packages.sh

require_dotnet
install_missing "${window_packages[@]}" "${font_packages[@]}" "${virtual_display_packages[@]}" "${tracing_packages[@]}"
dotnet build --configuration Release --tl:off

results=artifacts/test-results
rm -rf "$results"
status=0
dotnet test --configuration Release --no-build --logger trx --results-directory "$results" "$@" || status=$?

# Each test project reports on its own; add them up.
total() {
    cat "$results"/*.trx | grep -o '<Counters [^>]*' | sed -E "s/.* $1=\"([0-9]+)\".*/\1/" | awk '{ n += $1 } END { print n + 0 }'
}
passed=$(total passed) failed=$(total failed) skipped=$(($(total total) - $(total executed)))
echo "$passed passed, $failed failed$( ((skipped == 0)) || echo ", $skipped skipped")"
exit $status
