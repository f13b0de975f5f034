;; Chooses Festival's voice, and teaches it the words that it would mispronounce.
(voice_cmu_us_slt_arctic_hts)

(lex.add.entry '("parallelogram" nil (((p eh r) 1) ((ax) 0) ((l eh l) 1) ((ax) 0) ((g r ae m) 0))))
(lex.add.entry '("trapezoid" nil (((t r ae) 1) ((p ax) 0) ((z oy d) 0))))
(lex.add.entry '("a" n (((ax) 0))))

(define (set_pace pace)
  (set! hts_engine_params (cons (list "-r" pace) hts_engine_params)))
