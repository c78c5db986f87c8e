# The challenge: a first row with one ball item, a volley of one, a turn that lowers the board by 0.5
# and brings the next row.
seed 7
prefs-int Demo 2
load ChallengeScene
expect-scene ChallengeScene
expect-children PointContainer 1
expect-pref-int level_of_final_challange_brick 2
expect-text currunt_score_text 00
until turn-idle 5
aim 100
until turn-idle 30
expect-local BrickContainer 0 -0.5
expect-local PointContainer 0 -0.5
expect-pref-int level_of_final_challange_brick 3
